namespace Quenbry.Game.Frontend;

/// <summary>The list of currencies. The rest of the screen is still while it is open.</summary>
public sealed class SettingsCurrencyDropDown : Widget, IUpdatable
{
    private readonly PressGate _gate;
    private readonly DropDown _list;
    private bool _isListShowing;

    /// <param name="inUse">It is listed even if it is not among those on offer, so that the screen tells the truth.</param>
    public SettingsCurrencyDropDown(PressGate gate, Vector2 size, Currency inUse, Action<Currency> selectionMade)
        : base(size.X, size.Y)
    {
        _gate = gate;
        Currency[] entries = [.. ModeChoices.Currencies.Union([inUse])];
        _list = Add(new DropDown(size, entries.Length, Entry, entry => selectionMade(entries[entry])));
        _list.Selected = Array.IndexOf(entries, inUse);

        Node Entry(int entry, bool isHead)
        {
            var row = new KeyCap(size.X, size.Y, isHead ? Tone.Yellow : Tone.Paper, radius: isHead ? null : 0.3f);
            row.Add(Ui.Icon(entries[entry].FlagIcon, 2.2f), 1.6f - size.X / 2, 0.25f);
            row.Add(Ui.Text(entries[entry].Title, 0.95f, maxWidth: size.X - 4.9f, align: TextAlign.Left), 3 - size.X / 2, 0.25f);
            if (isHead)
                row.Add(Ui.Icon("arrow-down", 1.4f), size.X / 2 - 1.05f, 0.25f);
            return row;
        }
    }

    public void Update()
    {
        if (_list.IsOpen && !_isListShowing)
            _gate.Close();
        else if (!_list.IsOpen && _isListShowing)
            _gate.Open();
        _isListShowing = _list.IsOpen;
        Interactable = _isListShowing || _gate.IsOpen;
    }
}
