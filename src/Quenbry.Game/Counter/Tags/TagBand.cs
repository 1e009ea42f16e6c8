namespace Quenbry.Game.Counter;

/// <summary>The area above the counter in which a barcode label may hang.</summary>
public static class TagBand
{
    public const float MIN_X = -9, MAX_X = 9, MIN_Y = 4, MID_Y = 10, MAX_Y = 16;

    public static Vector2 AnyPoint(RandomSource random) => new(random.Between(MIN_X, MAX_X), random.Between(MIN_Y, MAX_Y));
}
