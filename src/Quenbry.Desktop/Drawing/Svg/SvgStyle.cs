/*
 * Looks an attribute up on an element, then on the styles it was drawn within, nearest first. The
 * chain follows the drawing and not the document, which lets a copy inherit from its use.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quenbry.Desktop.Drawing;

/// <summary>An element's attributes, with those that it inherits.</summary>
internal sealed record SvgStyle(XElement Element, SvgStyle? Parent)
{
    /// <summary>
    /// Inherits whatever name it is asked for, so attributes that belong to one element, such as x
    /// or opacity, are read from the element instead.
    /// </summary>
    public string? this[string name] => Element.Text(name) ?? Parent?[name];

    public float Number(string name, float fallback) => SvgValues.Number(this[name], fallback);

    public void SetPen(SKPaint paint)
    {
        paint.IsStroke = true;
        paint.StrokeWidth = Number("stroke-width", 1);
        paint.StrokeCap = this["stroke-linecap"] switch
        {
            "round" => SKStrokeCap.Round,
            "square" => SKStrokeCap.Square,
            _ => SKStrokeCap.Butt,
        };
        paint.StrokeJoin = this["stroke-linejoin"] switch
        {
            "round" => SKStrokeJoin.Round,
            "bevel" => SKStrokeJoin.Bevel,
            _ => SKStrokeJoin.Miter,
        };
        // A missing attribute gives an empty array, which fails this pattern and leaves the line
        // solid.
        if (SvgValues.Numbers(this["stroke-dasharray"]) is [_, ..] lengths)
        {
            // Twice over, because an odd number of lengths means that.
            using var dashes = SKPathEffect.CreateDash([.. lengths, .. lengths], phase: 0);
            paint.PathEffect = dashes;
        }
    }
}
