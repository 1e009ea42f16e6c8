namespace Quenbry.Game.People;

/// <summary>One person: the folder of their own pictures, and how the shared arms are coloured and fitted to them.</summary>
/// <param name="HalfWidth">From the middle of the chest to the side of the body.</param>
public sealed record Looks(string Name, Color Skin, Color Sleeve, bool LongSleeves, float HalfWidth)
{
    public static readonly Looks Tutor = new("tutor", Color.Hex(0xe5a977), Palette.Paper, LongSleeves: false, 2.3f);

    public static readonly IReadOnlyList<Looks> Customers =
    [
        new("bun", Color.Hex(0xd39264), Color.Hex(0x7c6bd6), LongSleeves: true, 2.0f),
        new("grandpa", Color.Hex(0xf6c9a8), Color.Hex(0x5fa864), LongSleeves: true, 2.1f),
        new("curls", Color.Hex(0x98603f), Color.Hex(0xffc43d), LongSleeves: false, 2.1f),
        new("skater", Color.Hex(0xfbd5b8), Color.Hex(0xef4d4a), LongSleeves: true, 1.9f),
        new("granny", Color.Hex(0xeebb98), Color.Hex(0xf28fb1), LongSleeves: true, 2.2f),
        new("banker", Color.Hex(0xedc193), Color.Hex(0x46609f), LongSleeves: true, 2.2f),
        new("pigtails", Color.Hex(0xfcd9c0), Color.Hex(0xff8f9c), LongSleeves: false, 1.8f),
        new("woodsman", Color.Hex(0xefb48e), Color.Hex(0xd9463f), LongSleeves: true, 2.5f),
        new("headscarf", Color.Hex(0xd9a376), Color.Hex(0x3aa9a0), LongSleeves: true, 2.0f),
        new("builder", Color.Hex(0x8f5b3e), Color.Hex(0x6f8fb5), LongSleeves: false, 2.4f),
        new("student", Color.Hex(0xf5d2ae), Color.Hex(0x5b5470), LongSleeves: true, 1.9f),
        new("professor", Color.Hex(0xbd8054), Color.Hex(0xf3e7cf), LongSleeves: true, 2.3f),
    ];

    /// <summary>One of this person's layers; null if they have none, as most have no hair behind or glasses in front.</summary>
    public Picture? Layer(string layer)
    {
        var name = $"people/{Name}/{layer}";
        return Art.Names.Contains(name) ? Art.Get(name) : null;
    }
}
