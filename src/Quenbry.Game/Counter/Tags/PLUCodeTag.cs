namespace Quenbry.Game.Counter;

/// <summary>The tag of loose produce, with its four-digit code.</summary>
public sealed class PLUCodeTag() : CodeTag(new Vector2(0, 15.6f), "counter/plu-tag", CodeLabel())
{
    // The order binds: levels offer these items by their position.
    private static readonly (int Item, int Code)[] Produce =
    [
        (3, 4011), (5, 4562), (9, 4131), (11, 4642), (15, 4688), (17, 4017), (24, 2048), (26, 4032),
        (29, 4060), (37, 4053), (41, 3110), (45, 4081), (47, 4062), (49, 4029), (56, 4735), (60, 4725),
        (66, 4067), (89, 4540), (93, 4573), (96, 4959), (98, 4812), (99, 4046), (100, 4326), (101, 4023),
    ];

    public static IReadOnlyList<int> allPossiblePLUItemsList { get; } = [.. Produce.Select(row => row.Item)];

    public static int PositionOf(int item) => Array.FindIndex(Produce, row => row.Item == item);

    /// <param name="codeNum">The item's position in <see cref="allPossiblePLUItemsList"/>.</param>
    public void set(int codeNum, bool each, bool last) =>
        Present(Produce[codeNum].Item, Produce[codeNum].Code.ToText(), each, last);

    private static Label CodeLabel() => new("", new TextStyle(2.1f, Palette.Ink)) { X = 1.45f };
}
