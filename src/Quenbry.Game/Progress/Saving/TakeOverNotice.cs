namespace Quenbry.Game.Progress;

/// <summary>
/// Tells the player that a record from the cloud has taken over, and sees that they hear it: until the notice has been
/// up long enough to be read, it is owed, and if the game closes before then the next start tells it again.
/// </summary>
internal sealed class TakeOverNotice(App app)
{
    // A notice's five seconds on view, and its way in.
    private const float ReadSeconds = 6;

    private float _secondsLeft;

    /// <summary>A record took over in an earlier run that closed before the player could read so.</summary>
    public bool IsOwed => app.Preferences.GetInt(PreferenceKeys.CloudTakeOverUntold) == 1;

    /// <param name="words">What is told, from <see cref="FileNotices.TookOverWords"/>.</param>
    public void Tell(string words)
    {
        app.SaveLoad.Notices.CloudTookOver(words);
        app.Preferences.SetInt(PreferenceKeys.CloudTakeOverUntold, 1);
        app.Preferences.SetString(PreferenceKeys.CloudTakeOverWords, words);
        _secondsLeft = ReadSeconds;
    }

    /// <summary>Tells again what an earlier run could not, in its words.</summary>
    public void TellOwed()
    {
        var words = app.Preferences.GetString(PreferenceKeys.CloudTakeOverWords);
        Tell(words.Length > 0 ? words : FileNotices.TookOverWords(Lead.Neither, kept: null));
    }

    /// <summary>Nothing is owed: what the start told of the record played says it all.</summary>
    public void Forget()
    {
        app.Preferences.SetInt(PreferenceKeys.CloudTakeOverUntold, 0);
        app.Preferences.SetString(PreferenceKeys.CloudTakeOverWords, "");
    }

    /// <summary>Counts the time that the notice has been up, once the notices held for the first screen are shown.</summary>
    public void Update()
    {
        if (_secondsLeft <= 0 || app.SaveLoad.Notices.IsHolding)
            return;
        _secondsLeft -= Stage.StepSeconds;
        if (_secondsLeft <= 0)
            Forget();
    }
}
