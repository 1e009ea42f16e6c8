namespace Quenbry.Game.Frontend;

/// <summary>Added to a node, makes it swell and shrink to catch the eye. It leaves the node's own scale alone.</summary>
public sealed class Pulse : Node, IUpdatable
{
    private const float Swell = 0.1f, BeatsPerSecond = 1.3f;

    private float _seconds;

    public bool IsOn { get; set; } = true;

    public void Update()
    {
        _seconds = IsOn ? _seconds + DeltaTime : 0;
        Parent?.Stretch = new Vector2(1 + Swell * (1 - MathF.Cos(_seconds * BeatsPerSecond * MathF.Tau)) / 2);
    }
}
