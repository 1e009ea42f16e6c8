namespace Quenbry.Game.Progress;

public enum MusicTrack
{
    Menu,
    Game,
}

/// <summary>The two tracks of the whole run. It plays nothing until a screen asks.</summary>
public sealed class Music : Node
{
    private readonly AudioSource _menu, _game;
    private AudioSource _current;

    public Music()
    {
        _current = _menu = Add(new AudioSource(Sounds.MenuMusic) { Loop = true });
        _game = Add(new AudioSource(Sounds.GameMusic) { Loop = true });
    }

    /// <summary>True until the start menu has made its first entrance.</summary>
    public bool firstStart { get; set; } = true;

    /// <summary>Plays a track from its start, unless it is playing. The other is left alone: pause it first.</summary>
    public void playMusic(MusicTrack track)
    {
        _current = track == MusicTrack.Menu ? _menu : _game;
        if (!_current.IsOn)
            _current.Play();
    }

    public void pauseMusic() => _current.Pause();

    /// <summary>Silences both tracks, or lets them be heard, without pausing them.</summary>
    public void setVolume(bool on) => _menu.Volume = _game.Volume = on ? 1 : 0;
}
