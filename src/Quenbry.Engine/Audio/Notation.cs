namespace Quenbry.Engine;

/// <summary>Shorthand for writing the voices of a <see cref="Sound"/>.</summary>
public static class Notation
{
    private const string Semitones = "C D EF G A B";

    /// <summary>One note.</summary>
    public static IEnumerable<Note> Hit(
        this Timbre timbre, float pitch, float length, float at = 0, float gain = 1, float glide = 1) =>
        [new Note(timbre, at, length, pitch, gain, glide)];

    /// <summary>
    /// A line of equal steps: "C5" or "F#4" is a note, "C4+E4" a chord, "-" holds the note before, "." rests, and "|"
    /// only marks the bars.
    /// </summary>
    public static IEnumerable<Note> Tune(this Timbre timbre, string line, float step, float at = 0, float gain = 1)
    {
        var steps = line.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".")
                continue;
            var held = 1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count();
            foreach (var name in steps[i].Split('+'))
                yield return new Note(timbre, at + i * step, held * step, PitchOf(name), gain);
        }
    }

    /// <summary>The notes again and again, so many seconds apart.</summary>
    public static IEnumerable<Note> Repeat(this IEnumerable<Note> notes, int times, float every) =>
        Enumerable.Range(0, times).SelectMany(time => notes.Select(note => note with { Start = note.Start + time * every }));

    private static float PitchOf(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var fromA4 = (name[^1] - '4') * 12 + Semitones.IndexOf(name[0]) + accidental - Semitones.IndexOf('A');
        return 440 * MathF.Pow(2, fromA4 / 12f);
    }
}
