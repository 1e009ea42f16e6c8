namespace Quenbry.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger in one frame, in screen pixels from the bottom left.</summary>
/// <param name="Delta">How far the finger has come since the frame before.</param>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase, Vector2 Delta)
{
    public bool IsUp => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

[Flags]
public enum Keys
{
    None = 0,
    Back = 1,
    Space = 2,
}
