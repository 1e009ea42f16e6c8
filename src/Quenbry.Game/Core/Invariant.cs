using System.Globalization;

namespace Quenbry.Game.Core;

/// <summary>Numbers as the game shows them, whatever the device's language.</summary>
public static class Invariant
{
    public static string ToText(this decimal amount) => amount.ToString(CultureInfo.InvariantCulture);

    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);
}
