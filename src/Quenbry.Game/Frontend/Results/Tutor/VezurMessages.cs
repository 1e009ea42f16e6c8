using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>The pages that follow the tutor's first words, and the tab of the shop that they point to, if any.</summary>
public sealed record VezurMessages(IReadOnlyList<string> Pages, ShopCategory Shop)
{
    public static readonly VezurMessages None = new([], ShopCategory.DEFAULT_CATEGORY);

    public static VezurMessages createMessages(Situation situation, RandomSource random)
    {
        List<TutorLine> lines = [.. LevelRemarks.For(situation), .. ShopTips.For(situation, random)];
        var shop = lines.Select(line => line.Shop).FirstOrDefault(tab => tab != ShopCategory.DEFAULT_CATEGORY);
        return new VezurMessages(lines.ConvertAll(line => line.TextFor(situation)), shop);
    }
}
