namespace Quenbry.Engine;

/// <summary>The recipe of a sound effect or a piece of music.</summary>
/// <param name="peak">How loud its loudest moment is, from 0 to 1.</param>
public sealed class Sound(string name, float peak, params IEnumerable<Note>[] voices)
{
    public string Name => name;

    public float Peak => peak;

    public IEnumerable<Note> Notes => voices.SelectMany(voice => voice);

    /// <summary>A loop's length. What still rings then is heard at the beginning, so that the seam cannot click.</summary>
    public float? LoopSeconds { get; init; }

    public override string ToString() => name;
}

/// <summary>One note. Times are in seconds and the pitch is in hertz.</summary>
/// <param name="Glide">The pitch at the note's end, as a multiple of the pitch at its start.</param>
public readonly record struct Note(Timbre Timbre, float Start, float Length, float Pitch, float Gain = 1, float Glide = 1);

/// <summary>What an instrument sounds like: overtones that die away, and hiss around the note's pitch.</summary>
/// <param name="Overtones">Each one's multiple of the pitch, its level, and the seconds it takes to fall to a third.</param>
public sealed record Timbre(params (float Ratio, float Level, float Decay)[] Overtones)
{
    public float Attack { get; init; } = 0.003f;

    /// <summary>The fade that follows the note's length.</summary>
    public float Release { get; init; } = 0.03f;

    /// <summary>Noise through a band filter at the pitch; a width near 0 whistles and a width of 1 is a broad hiss.</summary>
    public (float Level, float Decay, float Width) Noise { get; init; }
}
