namespace Quenbry.Engine;

/// <summary>A bar filled from the left to show a fraction.</summary>
public sealed class Slider : Node
{
    private readonly Node _window;
    private readonly Panel _fill;

    public Slider(float width, float height, PanelStyle track, PanelStyle fill)
    {
        Add(new Panel(width, height, track));

        // The whole fill is uncovered through a growing window, so it is drawn once however the value changes.
        _window = Add(new Node());
        _fill = _window.Add(new Panel(width - 2 * track.OutlineWidth, height - 2 * track.OutlineWidth, fill));
        Value = 0;
    }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _window.ClipSize = new Vector2(_fill.Size.X * field, _fill.Size.Y * 2);
            _window.X = _fill.Size.X * (field - 1) / 2;
            _fill.X = -_window.X;
        }
    }
}
