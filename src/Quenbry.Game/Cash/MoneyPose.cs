namespace Quenbry.Game.Cash;

/// <summary>How large a piece is drawn, and which way up.</summary>
internal readonly record struct MoneyPose(float Scale, float Rotation = 0)
{
    /// <summary>Notes stand upright in the tray's narrow slots.</summary>
    public static MoneyPose InTray(bool isNote) => isNote ? new(0.95f, 90) : new(1);

    public static MoneyPose OnPanel(bool isNote) => new(isNote ? 0.65f : 0.62f);

    public static MoneyPose Of(Node node) => new(node.Scale, node.Rotation);

    public MoneyPose Towards(MoneyPose other, float t) =>
        new(float.Lerp(Scale, other.Scale, t), float.Lerp(Rotation, other.Rotation, t));

    public void ApplyTo(Node node) => (node.Scale, node.Rotation) = (Scale, Rotation);
}
