/*
 * Turns one shape element into a path in its own coordinates, which SvgDrawing fills, strokes or
 * clips with and then disposes. Ovals are rounded rectangles with full radii, and text becomes the
 * outlines of its letters, so it takes gradients and strokes like other shapes. Geometry comes
 * from the element alone, font values through the inherited style.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quenbry.Desktop.Drawing;

internal static class SvgShapes
{
    public static SKPath Outline(XElement shape, SvgStyle style) => shape.Name.LocalName switch
    {
        "path" => SKPath.ParseSvgPathData(shape.Text("d")) ?? throw new InvalidDataException($"{shape} cannot be read."),
        "rect" => Rounded(
            SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height")),
            shape.Number("rx"),
            shape.Number("ry", shape.Number("rx"))),
        "circle" => Oval(shape, shape.Number("r"), shape.Number("r")),
        "ellipse" => Oval(shape, shape.Number("rx"), shape.Number("ry")),
        "text" => Lettering(shape, style),
        var other => throw new InvalidDataException($"A picture cannot hold a <{other}>."),
    };

    private static SKPath Oval(XElement shape, float rx, float ry) =>
        Rounded(SKRect.Create(shape.Number("cx") - rx, shape.Number("cy") - ry, 2 * rx, 2 * ry), rx, ry);

    private static SKPath Rounded(SKRect box, float rx, float ry)
    {
        using var path = new SKPathBuilder();
        // A radius of 50 on a box 60 wide is cut to 30, so that opposite corners meet without
        // overlapping.
        path.AddRoundRect(box, MathF.Min(rx, box.Width / 2), MathF.Min(ry, box.Height / 2));
        return path.Detach();
    }

    private static SKPath Lettering(XElement text, SvgStyle style)
    {
        using var font = TextLayout.FontOf(style.Number("font-weight", 800) < 800 ? FontWeight.Bold : FontWeight.ExtraBold);
        var scale = style.Number("font-size", 16) / TextLayout.Em;
        // Glyphs are placed at the size Em and scaled afterwards, so the spacing is divided first:
        // at font size 20 the scale is 0.2, and a spacing of 2 is added as 10.
        var spacing = style.Number("letter-spacing", 0) / scale;
        var places = font.GetGlyphPositions(text.Value);
        for (var i = 0; i < places.Length; i++)
            places[i].X += i * spacing;

        var width = (font.MeasureText(text.Value) + (places.Length - 1) * spacing) * scale;
        // The switch binds tighter than the product. Text 80 wide, anchored in the middle at x =
        // 100, starts at 60.
        var left = text.Number("x") - width * style["text-anchor"] switch { "middle" => 0.5f, "end" => 1, _ => 0 };
        var letters = font.GetTextPath(text.Value, places);
        letters.Transform(SKMatrix.CreateScaleTranslation(scale, scale, left, text.Number("y")));
        return letters;
    }
}
