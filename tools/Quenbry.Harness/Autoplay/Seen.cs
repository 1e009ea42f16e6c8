using System.Globalization;

namespace Quenbry.Harness.Autoplay;

/// <summary>A text, a picture or a plain shape, as the eye takes it in. Places are in the units that fingers use.</summary>
/// <param name="Name">What the text reads, or the picture's name.</param>
/// <param name="Depth">Higher is in front.</param>
public sealed record Seen(string Name, Vector2 Place, Box Area, int Depth)
{
    /// <summary>The text without a currency's sign or a minus before it.</summary>
    public string Figures => Name.TrimStart('$', '£', '€', '¥', '-');

    public decimal? Number =>
        decimal.TryParse(Figures, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number) ? number : null;

    public bool Begins(string start) => Name.StartsWith(start, StringComparison.Ordinal);

    public bool LiesOn(Seen other) => Depth > other.Depth && other.Area.Contains(Place);
}
