namespace Quenbry.Game.Register;

/// <summary>The look of one of the registers that the shop sells.</summary>
public sealed record RegisterModel
{
    public static readonly RegisterModel Standard = new()
    {
        Number = 0,
        KeyRadius = 0.6f,
        Recess = Color.Hex(0x23736f),
        Highlight = Palette.Cream,
        Digit = Tone.Paper,
        Menu = Tone.Violet,
        Clear = Tone.Red,
        Delete = Tone.Orange,
        Operator = Tone.Yellow,
        Total = Tone.Blue,
        Confirm = Tone.Green,
    };

    public static readonly RegisterModel Pink = new()
    {
        Number = 1,
        KeyRadius = 1.15f,
        Recess = Color.Hex(0xb8457c),
        Highlight = Color.Hex(0xffdcea),
        Digit = Toned(0xfff6fa, 0xf0c0d4, Palette.Ink),
        Menu = Toned(0x9b63d0, 0x7545a8, Color.White),
        Clear = Toned(0xe23d74, 0xac2555, Color.White),
        Delete = Toned(0xffb899, 0xe88c6a, Palette.Ink),
        Operator = Toned(0xffe699, 0xe8bd55, Palette.Ink),
        Total = Toned(0xa9dcf7, 0x6cb2dc, Palette.Ink),
        Confirm = Toned(0x9be8c0, 0x55bd8b, Palette.Ink),
    };

    public static readonly RegisterModel Blue = new()
    {
        Number = 2,
        KeyRadius = 0.3f,
        Recess = Color.Hex(0x182a5e),
        Highlight = Color.Hex(0xd3ecff),
        Digit = Toned(0x27408b, 0x182a5e, Color.White),
        Menu = Toned(0xc9bfff, 0x9385e0, Palette.Ink),
        Clear = Toned(0xff8a80, 0xd4524f, Palette.Ink),
        Delete = Toned(0xffc078, 0xdd8c38, Palette.Ink),
        Operator = Toned(0x8ceaf5, 0x44b4cc, Palette.Ink),
        Total = Toned(0xf0f6ff, 0xaebfdc, Palette.Ink),
        Confirm = Toned(0xa8ec6e, 0x68b23c, Palette.Ink),
    };

    /// <summary>The models by the number that the player's record keeps.</summary>
    public static readonly IReadOnlyList<RegisterModel> All = [Standard, Pink, Blue];

    public required int Number { get; init; }

    public required float KeyRadius { get; init; }

    /// <summary>The colour of hollows in the casing.</summary>
    public required Color Recess { get; init; }

    /// <summary>Marks the row of the tape that is being typed.</summary>
    public required Color Highlight { get; init; }

    public required Tone Digit { get; init; }

    public required Tone Menu { get; init; }

    public required Tone Clear { get; init; }

    public required Tone Delete { get; init; }

    public required Tone Operator { get; init; }

    public required Tone Total { get; init; }

    public required Tone Confirm { get; init; }

    /// <summary>The casing with its blank tape, on which the keys are laid.</summary>
    public Picture Body => Art.Get($"register/body-{Number}");

    /// <summary>The whole register, small, as the shop shows it.</summary>
    public Picture ShopPicture => Art.Get($"hardware/register-{Number}");

    public static RegisterModel Of(int number) => All.ElementAtOrDefault(number) ?? Standard;

    private static Tone Toned(uint face, uint lip, Color text) => new(Color.Hex(face), Color.Hex(lip), text);
}
