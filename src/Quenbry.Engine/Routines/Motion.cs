namespace Quenbry.Engine;

/// <summary>
/// The linear slides and scale steps that routines are made of. Each takes its first step at once, lands exactly on its
/// end value and ends a frame later; one with no duration lands at once.
/// </summary>
public static class Motion
{
    // Rounding must not make a move of a whole number of frames last one frame more.
    private const float NearlyDone = 0.9999f;

    public static IEnumerator<Wait> Slide(this Node node, Vector2 from, Vector2 to, float seconds) =>
        node.Tween(seconds, t => node.Position = t < 1 ? Vector2.Lerp(from, to, t) : to);

    public static IEnumerator<Wait> SlideTo(this Node node, Vector2 to, float seconds) => node.Slide(node.Position, to, seconds);

    public static IEnumerator<Wait> ScaleFrom(this Node node, float from, float to, float seconds) =>
        node.Tween(seconds, t => node.Scale = float.Lerp(from, to, t));

    public static IEnumerator<Wait> ScaleTo(this Node node, float to, float seconds) => node.ScaleFrom(node.Scale, to, seconds);

    public static IEnumerator<Wait> FadeTo(this Node node, float to, float seconds)
    {
        var from = node.Alpha;
        return node.Tween(seconds, t => node.Alpha = float.Lerp(from, to, t));
    }

    /// <summary>Calls <paramref name="apply"/> every frame with the fraction of the time gone, the last time with 1.</summary>
    public static IEnumerator<Wait> Tween(this Node node, float seconds, Action<float> apply)
    {
        for (var t = 0f; t < 1;)
        {
            t = seconds > 0 ? t + node.Stage.DeltaTime / seconds : 1;
            if (t > NearlyDone)
                t = 1;
            apply(t);
            yield return Wait.Frame;
        }
    }

    /// <summary>Starts a routine of the node that acts once after a wait.</summary>
    public static Routine After(this Node node, float seconds, Action action)
    {
        return node.Start(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }
}
