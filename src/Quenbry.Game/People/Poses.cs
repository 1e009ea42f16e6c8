/*
 * Holds the shared, immutable poses that figures take as targets. Several are copied from an
 * earlier one by a with expression, and static fields are set in the order of the text, so Calm,
 * Sulking and Jubilant must stand above their copies or the copying would fail on null. Faces and
 * hands fetch their pictures when these fields are set, so the art must be available by the first
 * use of a pose.
 */
using static Quenbry.Game.People.Gesture;

namespace Quenbry.Game.People;

/// <summary>The repertoire of the customers and the tutor.</summary>
public static class Poses
{
    public static readonly Pose Calm = new(new("open", "smile", blinks: true), Down, Down);
    public static readonly Pose Glad = new(new("happy", "grin"), Down, Wave) { Tilt = 5, Bounce = 0.15f };
    /// <summary>
    /// The holding hand has to be the right one, because Figure.Grip hangs from the right arm.
    /// </summary>
    public static readonly Pose Paying = new(new("open", "grin", blinks: true), Down, HoldOut) { Tilt = 6 };
    public static readonly Pose Sulking = new(new("weary", "flat", blinks: true), Folded, FoldedOver) { Tilt = -3 };
    public static readonly Pose Exasperated = new(new("rolling", "frown", "scribble"), Shrug, Shrug) { Tilt = 8, Slump = 0.15f };
    public static readonly Pose Cross = new(new("angry", "shout", "anger"), OnHip, ShakeFist) { Tremble = 0.07f };
    public static readonly Pose Furious = new(new("screwed", "gritted", "rage"), ShakeFist, ShakeFist) { Tremble = 0.12f };
    public static readonly Pose Sheepish = new(new("worried", "wobbly", "blush"), Down, ToChin) { Tilt = -7, Slump = 0.25f };
    public static readonly Pose Jubilant = new(new("happy", "laugh"), Cheer, Cheer) { Bounce = 0.45f };

    public static readonly Pose Attentive = Calm with { Left = OnHip, Right = OnHip };
    public static readonly Pose Advising = Calm with { Left = OnHip, Right = FingerUp, Tilt = 4, Talks = true };
    public static readonly Pose Explaining = Calm with { Left = Explain, Right = Explain, Tilt = -4, Talks = true };
    public static readonly Pose Downcast = new(new("worried", "frown", "tear"), Down, Down) { Tilt = -8, Slump = 0.35f };
    /// <summary>
    /// Keeps Sulking's folded arms and tilt of -3, but the new face leaves out blinks, so the glare
    /// holds without a break.
    /// </summary>
    public static readonly Pose Stern = Sulking with { Face = new("angry", "frown", "anger") };
    public static readonly Pose Approving = new(new("open", "grin", blinks: true), OnHip, ThumbUp) { Tilt = 3 };
    public static readonly Pose Impressed = new(new("wink", "grin"), ThumbUp, ThumbUp) { Tilt = -5 };
    public static readonly Pose Thrilled = Jubilant with { Face = new("happy", "laugh", "sparkles") };
    public static readonly Pose Starstruck = Jubilant with { Face = new("stars", "laugh", "sparkles"), Bounce = 0.65f };
}
