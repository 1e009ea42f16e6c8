namespace Quenbry.Harness.Autoplay;

/// <summary>The keys within an area of the screen, known by their captions.</summary>
public sealed class Keypad(Sight sight, Hands hands, Box area)
{
    public Seen? this[string caption] => sight.Texts.FindLast(text => text.Name == caption && area.Contains(text.Place));

    public bool Press(string caption) => hands.Tap(this[caption]);

    /// <summary>Presses the one key that brings what has been typed nearer to being entered as it should be.</summary>
    public bool Enter(string wanted, string typed, string confirm)
    {
        if (!wanted.StartsWith(typed, StringComparison.Ordinal))
            return Press("Clear");
        if (typed != wanted)
            return Press(wanted[typed.Length].ToString());

        if (hands.Slips(confirm))
            Mistype(wanted);
        return Press(confirm);
    }

    private void Mistype(string wanted)
    {
        Press("Clear");
        foreach (var key in wanted[..^1] + hands.AnyOf([.. "0123456789".Where(digit => digit != wanted[^1])]))
            Press(key.ToString());
    }
}
