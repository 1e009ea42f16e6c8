namespace Quenbry.Engine;

/// <summary>The layers that nodes lie on, from back to front. Combined, they make the mask of a hit test.</summary>
[Flags]
public enum Layers
{
    Default = 1 << 0,
    UI = 1 << 5,
    Dialog = 1 << 8,
    Pause = 1 << 9,

    /// <summary>What the platform puts over the game.</summary>
    Overlay = 1 << 10,
    All = ~0,
}
