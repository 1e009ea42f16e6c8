namespace Quenbry.Game.Frontend;

/// <summary>The start-up's progress, hidden until it is run.</summary>
public sealed class LoadingBar : Node
{
    private const float FirstMark = 0.33f, SecondMark = 0.73f;
    private const float FirstPhaseSeconds = 2.5f, SecondPhaseSeconds = 3;
    private const int PicturesPerFrame = 40;
    private const float Width = 18, Height = 1.8f;

    private readonly App _app;
    private readonly Slider _progressBar;

    public LoadingBar(App app)
    {
        _app = app;
        Visible = false;
        var fill = new PanelStyle(Tone.Green.Face, Height / 2) { Lip = Tone.Green.Lip, LipHeight = 0.35f };
        _progressBar = Add(new Slider(Width, Height, Ui.Outlined(Palette.Paper, Height / 2), fill));
        Add(Ui.Headline("Loading...", 1.6f), 0, 2.4f);
    }

    /// <summary>Shows the bar and fills its first third by the clock.</summary>
    public void startLoading()
    {
        Visible = true;
        Start(FillTo(FirstMark, FirstPhaseSeconds));
    }

    /// <summary>Fills the second part by the clock and the rest as the pictures are opened, then leaves the scene.</summary>
    public void continueLoadingAds() => Start(goToStartMenu());

    private IEnumerator<Wait> goToStartMenu()
    {
        yield return Wait.For(FillTo(SecondMark, SecondPhaseSeconds));

        var opened = 0f;
        foreach (var names in Art.Names.Chunk(PicturesPerFrame))
        {
            foreach (var name in names)
                Art.Get(name);
            opened += names.Length;
            _progressBar.Value = float.Lerp(SecondMark, 1, opened / Art.Names.Count);
            yield return Wait.Frame;
        }

        _app.Load(SceneId.StartMenu);
    }

    private IEnumerator<Wait> FillTo(float mark, float seconds)
    {
        var from = _progressBar.Value;
        return this.Tween(seconds, t => _progressBar.Value = float.Lerp(from, mark, t));
    }
}
