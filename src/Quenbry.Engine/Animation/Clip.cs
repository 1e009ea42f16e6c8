namespace Quenbry.Engine;

/// <summary>A short animation: values eased from key to key, and cues, such as picture swaps, at given moments.</summary>
public sealed class Clip(float seconds)
{
    private readonly List<(Action<float> Apply, (float Time, float Value)[] Keys)> _tracks = [];
    private readonly List<(float Time, Action Act)> _cues = [];

    public float Seconds => seconds;

    public Clip Tween(Action<float> apply, params (float Time, float Value)[] keys)
    {
        _tracks.Add((apply, keys));
        return this;
    }

    public Clip At(float time, Action act)
    {
        _cues.Add((time, act));
        return this;
    }

    /// <summary>Sets the values of one moment, and runs the cues after <paramref name="from"/> up to that moment.</summary>
    internal void Play(float from, float to)
    {
        foreach (var (apply, keys) in _tracks)
            apply(ValueAt(keys, to));
        foreach (var (time, act) in _cues)
        {
            if (time > from && time <= to)
                act();
        }
    }

    private static float ValueAt((float Time, float Value)[] keys, float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time >= to.Time)
                continue;
            var t = Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1);
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
        }

        return keys[^1].Value;
    }
}
