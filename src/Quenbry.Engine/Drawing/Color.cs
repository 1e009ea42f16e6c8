namespace Quenbry.Engine;

public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>This colour with its opacity multiplied.</summary>
    public Color Fade(float opacity) => this with { A = (byte)MathF.Round(A * Math.Clamp(opacity, 0, 1)) };

    /// <summary>This colour taken a fraction of the way to another.</summary>
    public Color Mix(Color other, float amount)
    {
        return new Color(Blend(R, other.R), Blend(G, other.G), Blend(B, other.B), Blend(A, other.A));

        byte Blend(byte from, byte to) => (byte)MathF.Round(float.Lerp(from, to, amount));
    }
}
