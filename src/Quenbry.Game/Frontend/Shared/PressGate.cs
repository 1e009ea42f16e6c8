namespace Quenbry.Game.Frontend;

/// <summary>
/// Lets the buttons of a screen act one at a time. A press closes it; a button that leaves the screen never opens it again,
/// and a dialog opens it when it has gone.
/// </summary>
public sealed class PressGate
{
    public bool IsOpen { get; private set; } = true;

    public void Open() => IsOpen = true;

    public void Close() => IsOpen = false;
}
