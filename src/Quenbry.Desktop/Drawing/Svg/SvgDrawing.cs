/*
 * Loads an SVG document once and replays it onto a Skia canvas at each call to Paint. The public
 * Paint maps the view box onto the area, then the private one walks the tree: containers recurse
 * into their children, a use jumps to an element by its id, and what is neither these nor a
 * definition goes to PaintShape. Transforms, clips and fades travel in the canvas state, which
 * each level puts back on return; inherited attributes travel in the chain of SvgStyle.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quenbry.Desktop.Drawing;

/// <summary>
/// Paints the plain SVG that the art is written in: shapes, text, groups, clips, copies and radial gradients. A reader for
/// the whole standard would double the time to start, and take more memory than all the textures.
/// </summary>
public sealed class SvgDrawing
{
    private readonly XElement _root;
    private readonly Dictionary<string, XElement> _byId = [];

    public SvgDrawing(Picture picture)
    {
        using var file = picture.Open();
        _root = XElement.Load(file);
        foreach (var element in _root.Descendants())
        {
            // A later element with the same id replaces an earlier one. The root is not among its
            // own descendants, so nothing can refer to it.
            if (element.Text("id") is { } id)
                _byId[id] = element;
        }
    }

    /// <summary>Paints the view box stretched over an area.</summary>
    /// <exception cref="InvalidDataException">The picture uses more of SVG than is read here.</exception>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        var view = SvgValues.Numbers(_root.Text("viewBox"));
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(area.Left, area.Top);
        // The call made last acts first on a point. With a view box of "10 0 200 100" and an area
        // of 400 by 100 at the origin, x = 60 lands at (60 - 10) * 2 = 100, while y keeps its
        // size.
        canvas.Scale(area.Width / view[2], area.Height / view[3]);
        canvas.Translate(-view[0], -view[1]);
        Paint(canvas, _root, new SvgStyle(_root, Parent: null));
    }

    private void Paint(SKCanvas canvas, XElement element, SvgStyle style)
    {
        // Undoes the transform and the clip, and also closes a layer that Fade opened, which is
        // when that layer reaches the canvas.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(SvgValues.Transform(element.Text("transform")));
        if (element.Text("clip-path") is { } clip)
        {
            // Taken after the element's transform, so the clip lies in the element's own
            // coordinates. Single demands exactly one shape in the clip path.
            using var outline = SvgShapes.Outline(Find(clip).Elements().Single(), style);
            canvas.ClipPath(outline, antialias: true);
        }

        switch (element.Name.LocalName)
        {
            // Definitions paint nothing where they stand: they are reached through Find.
            case "defs" or "clipPath" or "radialGradient":
                break;
            case "svg" or "g":
                Fade(canvas, element, bounds: null);
                foreach (var child in element.Elements())
                    Paint(canvas, child, new SvgStyle(child, style));
                break;
            case "use":
                // The copy inherits from the use, not from where the original stands, so an
                // original without a fill takes that of its use.
                var original = Find(element.Text("href") ?? "");
                Fade(canvas, element, bounds: null);
                canvas.Translate(element.Number("x"), element.Number("y"));
                Paint(canvas, original, new SvgStyle(original, style));
                break;
            default:
                PaintShape(canvas, element, style);
                break;
        }
    }

    /// <summary>What is painted from here on is faded as one thing.</summary>
    private static void Fade(SKCanvas canvas, XElement element, SKRect? bounds)
    {
        // Read from the element itself and not through the style, since an inherited opacity would
        // fade the children a second time. The layer stays open until the caller restores the
        // canvas.
        if (element.Number("opacity", 1) is < 1 and var opacity)
        {
            using var layer = new SKPaint { ColorF = SKColors.White.WithOpacity(opacity) };
            canvas.SaveLayer(bounds ?? canvas.LocalClipBounds, layer);
        }
    }

    private void PaintShape(SKCanvas canvas, XElement element, SvgStyle style)
    {
        using var outline = SvgShapes.Outline(element, style);
        outline.FillType = style["fill-rule"] == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        using var fill = Ink(style["fill"] ?? "#000", style.Number("fill-opacity", 1), outline);
        using var stroke = Ink(style["stroke"] ?? "none", style.Number("stroke-opacity", 1), outline);
        // Must come before the fade, whose layer is widened by the stroke width set here. Two
        // widths hold a mitred corner, which at Skia's default limit of 4 reaches 4 * width / 2.
        if (stroke is not null)
            style.SetPen(stroke);

        // A layer is slow, and only needed where a stroke lies over a fill.
        if (fill is not null && stroke is not null)
            Fade(canvas, element, SKRect.Inflate(outline.Bounds, 2 * stroke.StrokeWidth, 2 * stroke.StrokeWidth));
        else if ((fill ?? stroke) is { } only)
            only.ColorF = only.ColorF.WithAlpha(only.ColorF.Alpha * element.Number("opacity", 1));

        if (fill is not null)
            canvas.DrawPath(outline, fill);
        // Skia draws a stroke of width 0 as a hairline, where SVG wants none.
        if (stroke is { StrokeWidth: > 0 })
            canvas.DrawPath(outline, stroke);
    }

    private SKPaint? Ink(string name, float opacity, SKPath outline)
    {
        if (name == "none")
            return null;
        // Tight bounds, because the plain ones also take in the control points of curves and would
        // stretch the gradient.
        using var gradient = name.StartsWith("url", StringComparison.Ordinal) ? Gradient(Find(name), outline.TightBounds) : null;
        var color = gradient is null ? SKColor.Parse(name) : SKColors.White;
        return new SKPaint { ColorF = color.WithOpacity(opacity), Shader = gradient, IsAntialias = true };
    }

    /// <summary>
    /// Unless the units are userSpaceOnUse, centre and radius are shares of the shape's box. For a
    /// box of 200 by 100 at (10, 20), the default centre lands at (110, 70) and the radius becomes
    /// 100 across and 50 down.
    /// </summary>
    private static SKShader Gradient(XElement gradient, SKRect box) => SKShader.CreateRadialGradient(
        new SKPoint(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f)),
        gradient.Number("r", 0.5f),
        [.. gradient.Elements().Select(ColorOf)],
        [.. gradient.Elements().Select(stop => stop.Number("offset"))],
        SKShaderTileMode.Clamp,
        gradient.Text("gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top));

    private static SKColor ColorOf(XElement stop) =>
        (SKColor)SKColor.Parse(stop.Text("stop-color")).WithOpacity(stop.Number("stop-opacity", 1));

    /// <param name="reference">Either "#id" or "url(#id)".</param>
    private XElement Find(string reference) =>
        _byId.GetValueOrDefault(reference[(reference.IndexOf('#') + 1)..].TrimEnd(')'))
        ?? throw new InvalidDataException($"The picture has no {reference}.");
}
