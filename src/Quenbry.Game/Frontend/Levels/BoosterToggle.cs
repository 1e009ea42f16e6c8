/*
 * Lets the player tick one booster, keeping both the choice and the stock in the current record
 * rather than in the toggle. Refresh redraws the toggle from that record and has to run before an
 * offered one is shown, since the constructor fills in neither stock nor tick. A press flips the
 * choice in the record and refreshes. TakeChange tells the owner whether there is a new choice to
 * save.
 */
using Quenbry.Game.Play;

namespace Quenbry.Game.Frontend;

/// <summary>Chooses a booster for the next level. Its badge shows the stock, or a tick once it is chosen.</summary>
public sealed class BoosterToggle : Node
{
    private const float Size = 3.8f, DisabledAlpha = 0.51f;

    private readonly App _app;
    private readonly Prize _booster;
    private readonly bool _isOffered;
    private readonly Button _button;
    private readonly KeyCap _face;
    private readonly Panel _badge;
    private readonly Label _stock;
    private readonly Sprite _tick;
    /// <summary>
    /// The choice as TakeChange last saw it, kept only for comparison and not for drawing.
    /// </summary>
    private bool _remembered;

    /// <param name="isOffered">When false the toggle is a blank, since the player has not come far enough.</param>
    public BoosterToggle(App app, Prize booster, string icon, bool isOffered)
    {
        (_app, _booster, _isOffered) = (app, booster, isOffered);
        Name = booster.ToString();
        _remembered = app.current.HasBoosterReady(booster);
        _face = new KeyCap(Size, Size, Tone.Paper, icon: isOffered ? icon : "lock");
        _button = Add(Ui.Button(_face, Toggle));
        _badge = _button.Face.Add(new Panel(1.7f, 1.7f, default) { Visible = isOffered }, Size / 2 - 0.1f, Size / 2 - 0.4f);
        _stock = _badge.Add(Ui.Text("", 0.95f, Color.White, 1.4f));
        _tick = _badge.Add(Ui.Icon("check", 1.3f));
        // A blank gets its final look here, because Refresh returns early for it and would not
        // grey it out.
        if (isOffered)
            return;
        (_button.Interactable, _face.Alpha) = (false, DisabledAlpha);
        _face.Icon?.Effects = PictureEffects.Grey;
    }

    private bool IsChosen => _app.current.getBoosterItemsChosen(_booster);

    private int Stock => _app.current.getBoosterItemsInventory(_booster);

    public void Refresh()
    {
        if (!_isOffered)
            return;
        // A choice left in the record after the last item was used is cleared, so that an empty
        // booster does not count as chosen.
        if (Stock == 0)
            _app.current.setBoosterItemsChosen(_booster, false);
        // Stock alone is not enough: with 2 in stock but a level below FirstLevel, the toggle is
        // grey and unticked, though the choice in the record is kept.
        var isUsable = Stock > 0 && _app.current.currentLevel >= Boosters.FirstLevel;
        var isTicked = isUsable && IsChosen;
        _button.Interactable = isUsable;
        _tick.Visible = isTicked;
        _face.Alpha = isUsable ? 1 : DisabledAlpha;
        _face.Tone = isTicked ? Tone.Yellow : Tone.Paper;
        _badge.Style = Ui.Outlined(isTicked ? Tone.Green.Face : isUsable ? Tone.Blue.Face : Tone.Grey.Lip, _badge.Size.X / 2);
        _stock.Text = isTicked ? "" : Stock.ToText();
    }

    /// <summary>Answers whether the choice has changed since the last call.</summary>
    public bool TakeChange()
    {
        // Asking also resets the memory, so a second call with no press between answers false. Two
        // presses between calls cancel out and answer false as well.
        var changed = _remembered != IsChosen;
        _remembered = IsChosen;
        return changed;
    }

    private void Toggle()
    {
        _app.current.setBoosterItemsChosen(_booster, !IsChosen);
        Refresh();
    }
}
