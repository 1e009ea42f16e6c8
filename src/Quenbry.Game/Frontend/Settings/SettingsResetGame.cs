using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>Asks whether the player means to start over, and does it.</summary>
public sealed class SettingsResetGame : SlidingDialog
{
    private const float Width = 21, Height = 17, WorkSeconds = 0.4f;

    private readonly App _app;

    public SettingsResetGame(App app, DialogCamera dialogCamera, Action kept) : base(dialogCamera, Width, Height)
    {
        _app = app;
        AddCard("Reset game?", Tone.Red, () => ShrinkAway(kept));
        const string Warning = "You will lose all your levels, stars, coins, items and purchases. This cannot be undone.";
        Add(Ui.Sentence(Warning, Width - 3, 7, 1.15f), 0, 0.7f);
        Add(Ui.Button("Yes", Tone.Red, resetGame), 0, -5.2f);
    }

    /// <summary>The player has said yes; the screen behind is not to show it yet.</summary>
    public event Action? Confirmed;

    /// <summary>The record has been reset, and the screen behind is to show it.</summary>
    public event Action? WasReset;

    /// <summary>The dialog has gone after a reset.</summary>
    public event Action? Finished;

    public void show() => SlideIn();

    private void resetGame()
    {
        // The cross goes dead too: it would hand the screen back in the middle of the reset.
        Interactable = false;
        Confirmed?.Invoke();
        RecordReset.resetGame(_app);
        this.After(WorkSeconds, () =>
        {
            WasReset?.Invoke();
            _app.SaveLoad.Save();
            ShrinkAway(Finished);
        });
    }
}
