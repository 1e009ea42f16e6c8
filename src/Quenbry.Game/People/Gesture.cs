namespace Quenbry.Game.People;

/// <summary>How an arm is held. Angles are degrees from hanging straight down, positive away from the body.</summary>
/// <param name="Swing">How far the forearm waves to either side.</param>
public sealed record Gesture(float Upper, float Fore, Hand Hand, float Swing = 0)
{
    public static readonly Gesture Down = new(20, 2, Hand.Fist);
    public static readonly Gesture OnHip = new(45, -50, Hand.Fist);
    public static readonly Gesture Folded = new(14, -95, Hand.Fist);
    public static readonly Gesture FoldedOver = new(14, -82, Hand.Fist);
    public static readonly Gesture ToChin = new(16, -150, Hand.Open);
    public static readonly Gesture Wave = new(38, 165, Hand.Open, Swing: 16);
    public static readonly Gesture ThumbUp = new(34, 170, Hand.Thumb);
    public static readonly Gesture FingerUp = new(42, 168, Hand.Point, Swing: 6);
    public static readonly Gesture Explain = new(28, 135, Hand.Open, Swing: 7);
    public static readonly Gesture Shrug = new(24, 135, Hand.Open);
    public static readonly Gesture ShakeFist = new(42, 175, Hand.Fist, Swing: 10);
    public static readonly Gesture Cheer = new(115, 160, Hand.Open, Swing: 12);
    public static readonly Gesture HoldOut = new(40, 150, Hand.Fist);
}

/// <summary>A hand's two pictures: a white shape to take the skin's colour, and the lines over it.</summary>
public sealed class Hand(string name)
{
    public static readonly Hand Open = new("open"), Fist = new("fist"), Thumb = new("thumb"), Point = new("point");

    public Picture Fill { get; } = Art.Get($"people/arms/hand-{name}");

    public Picture Line { get; } = Art.Get($"people/arms/hand-{name}-line");
}
