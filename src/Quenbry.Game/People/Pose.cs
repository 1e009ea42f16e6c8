namespace Quenbry.Game.People;

/// <summary>An attitude that any figure can take. The figure eases into it and keeps up its little motions.</summary>
public sealed record Pose(Face Face, Gesture Left, Gesture Right)
{
    /// <summary>The head's lean, in degrees.</summary>
    public float Tilt { get; init; }

    /// <summary>How far the head sinks between the shoulders.</summary>
    public float Slump { get; init; }

    /// <summary>The height of a repeated hop.</summary>
    public float Bounce { get; init; }

    /// <summary>How far the head shakes from side to side.</summary>
    public float Tremble { get; init; }

    public bool Talks { get; init; }
}

/// <summary>The shared pictures that make an expression.</summary>
public sealed class Face(string eyes, string mouth, string? effect = null, bool blinks = false)
{
    public Picture Eyes { get; } = Art.Get("people/eyes/" + eyes);

    public Picture Mouth { get; } = Art.Get("people/mouths/" + mouth);

    public Picture? Effect { get; } = effect is null ? null : Art.Get("people/effects/" + effect);

    public bool Blinks => blinks;
}
