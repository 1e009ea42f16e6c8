namespace Quenbry.Engine;

/// <summary>What is derived from a picture when it is drawn.</summary>
[Flags]
public enum PictureEffects
{
    None = 0,

    /// <summary>A white sticker border.</summary>
    Halo = 1,

    /// <summary>A soft copy of the outline's colour, a little below.</summary>
    Shadow = 2,

    /// <summary>Only the shape, in the tint's colour.</summary>
    Silhouette = 4,

    /// <summary>Without colour, as locked things are.</summary>
    Grey = 8,
}

/// <summary>A picture, centred on its node.</summary>
public sealed class Sprite(Picture? picture = null) : Visual
{
    public Picture? Picture { get; set; } = picture;

    public PictureEffects Effects { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>When set, the picture keeps its shape and is sized so that its longer side has this length.</summary>
    public float? Fit { get; set; }

    public override Box? Bounds => Picture is null ? null : Box.Around(Vector2.Zero, Picture.Size * FitScale(Picture));

    public override void Draw(ICanvas canvas, in Placement place)
    {
        if (Picture is null)
            return;
        var toScreen = Matrix3x2.CreateScale(FitScale(Picture)) * place.ToScreen;
        canvas.DrawPicture(Picture, Effects, Tint.Fade(place.Alpha), toScreen);
    }

    private float FitScale(Picture shown) => Fit / MathF.Max(shown.Size.X, shown.Size.Y) ?? 1;
}
