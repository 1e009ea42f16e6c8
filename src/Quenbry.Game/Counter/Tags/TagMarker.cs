/*
 * Throbs by changing its own scale on each update while it runs; clearing IsRunning alone freezes
 * it in mid-beat but leaves it visible.
 */
namespace Quenbry.Game.Counter;

/// <summary>A throbbing sticker that goes with a tag.</summary>
public sealed class TagMarker : Node, IUpdatable
{
    private const float Height = 1.9f, Swell = 0.06f, BeatSeconds = 0.9f;

    /// <summary>
    /// Has no width until Write gives it one to suit the caption.
    /// </summary>
    private readonly Panel _sticker;
    private readonly Label _caption;
    private float _time;

    public TagMarker(Tone tone)
    {
        _sticker = Add(Ui.Pill(0, Height, tone.Face));
        _caption = Add(Ui.Text("", 1.1f, tone.Text));
        Visible = false;
    }

    public bool IsRunning { get; set; }

    public void Write(string caption, float width) => (_caption.Text, _sticker.Size) = (caption, new Vector2(width, Height));

    public void Show() => Visible = IsRunning = true;

    public void Hide() => Visible = IsRunning = false;

    public void Update()
    {
        if (!IsRunning)
            return;
        _time += DeltaTime;
        // Swings between 0.94 and 1.06, one full beat every 0.9 seconds.
        Scale = 1 + Swell * MathF.Sin(_time * MathF.Tau / BeatSeconds);
    }
}
