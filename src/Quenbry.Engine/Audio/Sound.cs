namespace Quenbry.Engine;

/// <summary>A sound effect or a piece of music.</summary>
public sealed class Sound(string name)
{
    public string Name => name;

    public override string ToString() => name;
}
