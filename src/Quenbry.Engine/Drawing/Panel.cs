namespace Quenbry.Engine;

/// <summary>The look of a rounded box. Lengths are in world units.</summary>
public readonly record struct PanelStyle(Color Fill, float Radius = 0)
{
    /// <summary>The colour of a border that lies centred on the box's edge.</summary>
    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The colour of the lip that shows below the raised face of a button.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>The colour of a band across the top, such as holds a title.</summary>
    public Color Band { get; init; }

    public float BandHeight { get; init; }
}

/// <summary>A rounded box, centred on its node.</summary>
public sealed class Panel(float width, float height, PanelStyle style) : Visual
{
    public Vector2 Size { get; set; } = new(width, height);

    public PanelStyle Style { get; set; } = style;

    public override Box? Bounds => Size is { X: > 0, Y: > 0 } ? Box.Around(Vector2.Zero, Size) : null;

    public override void Draw(ICanvas canvas, in Placement place) => canvas.DrawPanel(Size, Style, place.Alpha, place.ToScreen);
}
