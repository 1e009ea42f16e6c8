namespace Quenbry.Game.Counter;

/// <summary>The course of a label that runs round a triangle.</summary>
public static class MovingPriceTagTriangle
{
    private static readonly Vector2 Centre = new(0, 9);

    /// <summary>The corners of an equilateral triangle of random size, turned by a random angle.</summary>
    public static Vector2[] create(RandomSource random)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(random.Between(0, 359)));
        var half = random.Between(9, 13) / 2f;
        var halfHeight = half * MathF.Sqrt(3) / 2;
        Vector2[] corners = [new(0, halfHeight), new(-half, -halfHeight), new(half, -halfHeight)];
        return Array.ConvertAll(corners, corner => Centre + Vector2.Transform(corner, turn));
    }
}
