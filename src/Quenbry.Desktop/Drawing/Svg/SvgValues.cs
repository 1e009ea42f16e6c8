/*
 * Turns attribute text into numbers, colours and matrices for the other SVG classes. A missing
 * attribute gives the fallback, an empty array or the identity, but text that is no plain number,
 * such as "12px", throws.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Quenbry.Desktop.Drawing;

/// <summary>Reads the values of attributes.</summary>
internal static class SvgValues
{
    private const StringSplitOptions Tidily = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    public static float Number(this XElement element, string name, float fallback = 0) => Number(element.Text(name), fallback);

    /// <summary>
    /// The player's culture must not matter: a German one would read "1.5" as 15.
    /// </summary>
    public static float Number(string? text, float fallback = 0) =>
        text is null ? fallback : float.Parse(text, CultureInfo.InvariantCulture);

    public static float[] Numbers(string? text) => Array.ConvertAll(text?.Split([' ', ','], Tidily) ?? [], one => Number(one));

    /// <summary>
    /// Replaces the colour's own alpha rather than multiplying it.
    /// </summary>
    public static SKColorF WithOpacity(this SKColor color, float opacity) => ((SKColorF)color).WithAlpha(opacity);

    /// <param name="steps">Such as "translate(9 20) rotate(-90)".</param>
    public static SKMatrix Transform(string? steps)
    {
        var matrix = SKMatrix.Identity;
        foreach (var step in steps?.Split(')', Tidily) ?? [])
        {
            var call = step.Split('(');
            // The split took the closing parenthesis, so a step looks like "translate(9 20".
            // PreConcat makes the rightmost step act first: "translate(9 20) rotate(-90)" turns
            // (1, 0) into (0, -1), then moves it to (9, 19). SVG lists a matrix by columns,
            // SKMatrix by rows.
            matrix = matrix.PreConcat((call[0], Numbers(call[1])) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                _ => throw new InvalidDataException($"A picture cannot hold the transform {step})."),
            });
        }

        return matrix;
    }
}
