namespace Quenbry.Game.Cash;

/// <summary>The drawer from which the change is given.</summary>
public sealed class CashTray : Node
{
    public void show() => Visible = true;
}
