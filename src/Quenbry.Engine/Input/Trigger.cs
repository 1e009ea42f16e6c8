namespace Quenbry.Engine;

/// <summary>An area that no touch sees, which tells when another trigger comes into it or leaves it.</summary>
public sealed class Trigger(float width, float height) : Node
{
    public event Action<Trigger>? Entered;

    public event Action<Trigger>? Left;

    /// <summary>What the area is, for whoever meets it.</summary>
    public string? Tag { get; init; }

    /// <summary>Set on what a finger drags: its whole path counts, so a fast drag cannot jump over another trigger.</summary>
    public bool Sweeps { get; init; }

    public Box WorldBox => Box.Around(Vector2.Zero, new Vector2(width, height)).Transform(WorldMatrix);

    /// <summary>Where the trigger was when contacts were last looked for; null if it was not live then.</summary>
    internal Box? LastBox { get; set; }

    protected internal override void OnCreate() => Stage.Contacts.Add(this);

    internal void Tell(Trigger other, bool entered)
    {
        if (IsLive)
            (entered ? Entered : Left)?.Invoke(other);
    }
}
