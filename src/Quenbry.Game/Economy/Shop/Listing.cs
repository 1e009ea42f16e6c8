namespace Quenbry.Game.Economy;

/// <summary>How a good stands in the shop just now.</summary>
internal sealed record Listing(string Title, string Description, Picture Picture, int Price)
{
    /// <summary>What keeps it from sale, such as "Level 30"; null when nothing does.</summary>
    public string? Lock { get; init; }

    /// <summary>The word that takes the place of the price once it is owned.</summary>
    public string? Status { get; init; }

    /// <summary>What the button of an owned good does, if anything.</summary>
    public Action? Choose { get; init; }

    /// <summary>Whether the picture is scenery, which has no outline of its own.</summary>
    public bool IsScenery { get; init; }

    /// <summary>The colour behind the picture.</summary>
    public required Color Tint { get; init; }

    /// <summary>A row of what is in it. The description then moves down to the foot of the card.</summary>
    public IReadOnlyList<Picture> Samples { get; init; } = [];

    public IReadOnlyList<Perk> Perks { get; init; } = [];

    /// <summary>The picture as a sticker.</summary>
    public Sprite Sticker(float size)
    {
        var sticker = new Sprite(Picture) { Fit = size, Effects = PictureEffects.Halo };
        if (IsScenery)
            sticker.Add(new Panel(size * Picture.Size.X / Picture.Size.Y, size, Ui.Outlined(Color.Clear, 0.1f)));
        return sticker;
    }
}

/// <summary>The energy or the seconds that come with a good.</summary>
/// <param name="EarnedBy">What the player must do for it, if anything.</param>
internal sealed record Perk(Picture Picture, string Amount, string EarnedBy = "");
