namespace Quenbry.Game.Progress;

/// <summary>
/// Tells the player that a record from the cloud has taken over, and sees that they hear it: until the notice has been on
/// view long enough to be read, or been tapped away, it is owed, and if the game closes before then the next start tells it
/// again, in the same words.
/// </summary>
internal sealed class TakeOverNotice(App app)
{
    // Time in the queue behind other notices, or held for the first screen, does not count.
    private const float ReadSeconds = 6;

    // Notices told in this run that have not yet been read: a record may take over while the last one's notice is up.
    private int _unread;

    /// <summary>A record took over in an earlier run that closed before the player could read so.</summary>
    public bool IsOwed => app.Preferences.GetInt(PreferenceKeys.CloudTakeOverUntold) == 1;

    /// <param name="words">What is told, from <see cref="FileNotices.TookOverWords"/>.</param>
    public void Tell(string words)
    {
        app.Preferences.SetInt(PreferenceKeys.CloudTakeOverUntold, 1);
        app.Preferences.SetString(PreferenceKeys.CloudTakeOverWords, words);
        _unread++;
        app.SaveLoad.Notices.CloudTookOver(words, new WhenRead(ReadSeconds, () =>
        {
            if (--_unread == 0)
                Forget();
        }));
    }

    /// <summary>Tells again what an earlier run could not, in its words.</summary>
    public void TellOwed()
    {
        var words = app.Preferences.GetString(PreferenceKeys.CloudTakeOverWords);
        Tell(words.Length > 0 ? words : FileNotices.TookOverWords(Lead.Neither, kept: null));
    }

    /// <summary>Nothing is owed: the notice has been read, or what the start told of the record played says it all.</summary>
    public void Forget()
    {
        app.Preferences.SetInt(PreferenceKeys.CloudTakeOverUntold, 0);
        app.Preferences.SetString(PreferenceKeys.CloudTakeOverWords, "");
    }
}
