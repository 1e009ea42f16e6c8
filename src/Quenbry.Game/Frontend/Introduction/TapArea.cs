namespace Quenbry.Game.Frontend;

/// <summary>The whole screen as one button, with a prompt. It takes one tap each time that it is armed.</summary>
public sealed class TapArea : Touchable
{
    private Action? _onTap;

    public TapArea()
    {
        Visible = false;
        Collider = new Collider(Ui.BeyondTheScreen, Ui.BeyondTheScreen);
        var prompt = Add(Ui.Pill(15, 3), 0, -17);
        prompt.Add(Ui.Icon("finger", 2.2f), -5.7f, 0);
        prompt.Add(Ui.Text("Tap to continue", 1.25f), 1.1f, 0);
        prompt.Add(new Pulse());
    }

    public void setCanTouch(Action onTap) => (_onTap, Visible) = (onTap, true);

    public override void OnTouchBegan(Touch touch)
    {
        Visible = false;
        _onTap?.Invoke();
    }
}
