using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>The face of a badge: its picture, its name and, for those that are won again and again, its number.</summary>
public sealed record Award(string Picture, string Title, int? Number = null)
{
    /// <summary>Where the plate that carries the number lies, as a share of the badge's size from its middle.</summary>
    public const float PlateY = -0.35f;

    private const float PictureSize = 10;

    public static readonly Award All3Stars = new("badges/all-stars", "All 3 Stars"), Unknown = new("badges/unknown", "");

    /// <summary>What the first clear of a level earns, if anything.</summary>
    public static Award? OfLevel(int level) => (level, level % 10) switch
    {
        (Training.Days, _) => new("badges/basic-training", "Basic Training"),
        (125, _) => new("badges/employee-of-year", "Employee of the Year"),
        (135, _) => new("badges/master-cashier", "Master Cashier"),
        (145, _) => new("badges/super-star", "Super Star Employee"),
        (155, _) => new("badges/store-manager", "Store Manager"),
        ( > 10, 3) => new("badges/digital-challenge", "Digital Challenge", level / 10),
        ( > 10, 4) => new("badges/math-challenge", "Math Challenge", level / 10),
        ( > 10, 5) => new("badges/employee-of-month", "Employee of the Month", level / 10),
        _ => null,
    };

    public static Award OfPack(int pack) => new(ItemPack.All[pack].Badge, "Pack Complete");

    public Sprite Draw(float size)
    {
        var badge = new Sprite(Art.Get(Picture)) { Scale = size / PictureSize };
        if (Number is { } number)
            badge.Add(Ui.Text($"x{number}", 1.45f), 0, PlateY * PictureSize);
        return badge;
    }
}
