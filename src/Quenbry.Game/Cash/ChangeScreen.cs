namespace Quenbry.Game.Cash;

/// <summary>The area above the tray in which the player lays out the change.</summary>
public sealed class ChangeScreen : Node
{
    public decimal change { get; private set; }

    public void setChange(decimal due) => change = due;

    public void setManualChange(decimal total, decimal payment) => change = payment - total;

    public void show() => Visible = true;
}
