using Quenbry.Game.Scenes;

namespace Quenbry.Game.Yen;

/// <summary>Has the change counted. It is dead, and out of sight, until the drawer has arrived.</summary>
public sealed class CashTrayDoneButtonYen : Touchable
{
    private const float Width = 10.8f, Height = 3.2f;

    private readonly YenCheckout _checkout;

    public CashTrayDoneButtonYen(YenCheckout checkout)
    {
        (_checkout, Visible) = (checkout, false);
        Collider = new Collider(Width + 1, Height + 0.4f);
        Add(new KeyCap(Width, Height, Tone.Green, "Done", textSize: 1.6f));
    }

    /// <summary>Opens the button and the money to the player.</summary>
    public void reset() => Visible = _checkout.LooseMoney.canTouch = true;

    public override void OnTouchBegan(Touch touch)
    {
        if (!_checkout.LooseMoney.canTouch)
            return;
        Visible = _checkout.LooseMoney.canTouch = false;
        Start(_checkout.ChangeScreen.checkChange() ? correctChange() : wrongChange());
    }

    private IEnumerator<Wait> correctChange()
    {
        yield return Wait.Seconds(0.1f);
        _checkout.App.Play(Sounds.Success);
        _checkout.ChangeScreen.Settle();
        yield return Wait.Seconds(0.2f);
        _checkout.CashTray.hide();
        _checkout.ChangeScreen.hide();
        yield return Wait.Seconds(0.75f);
        _checkout.Items.nextCustomer();
    }

    /// <summary>The money stays where it lies, for the player to correct.</summary>
    private IEnumerator<Wait> wrongChange()
    {
        yield return Wait.Seconds(0.1f);
        _checkout.App.Play(Sounds.WrongEntry);
        yield return Wait.Seconds(0.2f);
        Visible = true;
        yield return Wait.Seconds(0.1f);
        reset();
    }
}
