namespace Quenbry.Game.Counter;

/// <summary>The places on which several of a kind stand: three zigzag lines, of four or five columns each.</summary>
public static class SlotGrid
{
    private static readonly Vector2[] Top4 = [new(-7.5f, 12), new(-2.5f, 11.4f), new(2.5f, 12), new(7.5f, 11.4f)];
    private static readonly Vector2[] Middle4 = [new(-7.5f, 7.8f), new(-2.5f, 7.2f), new(2.5f, 7.8f), new(7.5f, 7.2f)];
    private static readonly Vector2[] Bottom4 = [new(-7.5f, 3.6f), new(-2.5f, 3), new(2.5f, 3.6f), new(7.5f, 3)];
    private static readonly Vector2[] Top5 = [new(-9.5f, 12), new(-4.75f, 11.4f), new(0, 12), new(4.75f, 11.4f), new(9.5f, 12)];
    private static readonly Vector2[] Middle5 =
        [new(-9.5f, 7.8f), new(-4.75f, 7.2f), new(0, 7.8f), new(4.75f, 7.2f), new(9.5f, 7.8f)];
    private static readonly Vector2[] Bottom5 = [new(-9.5f, 3.6f), new(-4.75f, 3), new(0, 3.6f), new(4.75f, 3), new(9.5f, 3.6f)];

    /// <summary>For each count, the ways to share the pieces among the lines.</summary>
    private static readonly Dictionary<int, (int Top, int Middle, int Bottom)[]> Arrangements = new()
    {
        [2] = [(0, 2, 0), (1, 1, 0)],
        [3] = [(1, 2, 0), (0, 3, 0), (1, 1, 1), (2, 1, 0)],
        [4] = [(2, 2, 0), (0, 4, 0), (1, 3, 0), (3, 1, 0)],
        [5] = [(2, 3, 0), (3, 2, 0), (2, 1, 2), (1, 2, 2), (0, 5, 0)],
        [6] = [(2, 4, 0), (3, 3, 0), (2, 2, 2), (1, 2, 3)],
        [7] = [(3, 4, 0), (2, 3, 2), (1, 2, 4), (2, 1, 4), (2, 5, 0)],
        [8] = [(2, 3, 3), (3, 2, 3), (0, 5, 3), (3, 5, 0), (4, 4, 0)],
        [9] = [(4, 5, 0), (3, 3, 3), (2, 5, 2), (0, 5, 4), (2, 3, 4)],
        [10] = [(3, 4, 3), (0, 5, 5), (2, 4, 4), (4, 1, 5), (3, 3, 4)],
        [11] = [(3, 5, 3), (3, 4, 4), (1, 5, 5), (3, 3, 5)],
        [12] = [(4, 4, 4), (2, 5, 5), (4, 5, 3)],
        [13] = [(3, 5, 5), (4, 5, 4)],
        [14] = [(4, 5, 5)],
    };

    /// <summary>Tidy lines, from the top left.</summary>
    public static Vector2[] orderlySpritesSetting(int count, RandomSource random)
    {
        var (top, middle, bottom) = random.Pick(Arrangements[count]);

        // A top line of four stands off centre, on the right of the five columns.
        var topLine = top == 4 ? Top5[1..] : Centred(top, Top4, Top5);
        return [.. topLine, .. Centred(middle, Middle4, Middle5), .. Centred(bottom, Bottom4, Bottom5)];
    }

    /// <summary>Sets of random slots. A later set avoids the slots of the earlier ones for as long as enough are left.</summary>
    public static Vector2[][] chaosSpritesSetting(int count, int sets, RandomSource random)
    {
        var result = new Vector2[sets][];
        List<Vector2> pool = [];
        for (var set = 0; set < sets; set++)
        {
            if (pool.Count < count)
                pool = resetPossibleMultipleItemsEndPos(random.Between(0, sets == 1 ? 3 : 4), count);
            result[set] = [.. Enumerable.Range(0, count).Select(_ => random.Take(pool))];
        }

        return result;
    }

    private static Vector2[] Centred(int count, Vector2[] four, Vector2[] five)
    {
        var line = count % 2 == 0 ? four : five;
        var margin = (line.Length - count) / 2;
        return line[margin..^margin];
    }

    private static List<Vector2> resetPossibleMultipleItemsEndPos(int draw, int count) => draw switch
    {
        0 => [.. Middle5, .. Bottom5, .. Top5],
        1 => [.. Middle5, .. Bottom5, .. Top4],
        2 => [.. Middle4, .. Bottom5, .. count == ItemLayout.MostPieces ? Top5 : Top4],
        3 => [.. Middle5, .. Bottom4, .. Top5],
        _ => [.. Top4, .. Middle4, .. Bottom4, .. Middle5, .. Bottom5, .. Top5],
    };
}
