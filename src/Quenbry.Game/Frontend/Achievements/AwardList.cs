using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>Every award of one time style, as a list that scrolls. Those not yet won are question marks.</summary>
public sealed class AwardList : Node
{
    private const float Width = 24, Height = 30, HeadingHeight = 3.4f, CaptionHeight = 1.9f;
    private const int FirstChallengeLevel = 13;

    private readonly ScrollView _scroll;

    public AwardList(GameModeAndLevel record, int timeMode)
    {
        Add(new Panel(Width, Height, Ui.Outlined(Palette.Paper, 1.4f)));
        _scroll = Add(new ScrollView(Width, Height - Ui.OutlineWidth) { ContentLength = 0.5f });
        foreach (var section in Of(record, timeMode).GroupBy(entry => entry.Award.Number is null ? null : entry.Award.Title))
            AddSection(section.Key ?? "Career", [.. section], isCaptioned: section.Key is null);
    }

    /// <summary>The awards in the order of winning. They follow from the player's progress: no badge is stored.</summary>
    public static IEnumerable<(Award Award, bool IsHeld)> Of(GameModeAndLevel record, int timeMode)
    {
        var highest = record.getMaxLevel(timeMode);
        var isUnderWay = highest > FirstChallengeLevel;
        for (var level = 1; level <= GameModeAndLevel.totalLevels; level++)
        {
            // No level opens after the last, so only its stars tell that it has been won.
            var isWon = level < GameModeAndLevel.totalLevels
                ? highest > level
                : isUnderWay && record.getLevelStars(timeMode, level) != 0;
            if (Award.OfLevel(level) is { } award)
                yield return (award, isWon);
        }

        yield return (Award.All3Stars, isUnderWay && record.getAll3StarsAchieved(timeMode));
    }

    private void AddSection(string heading, (Award Award, bool IsHeld)[] awards, bool isCaptioned)
    {
        var band = new Panel(Width - 2, HeadingHeight - 1, new PanelStyle(Palette.Violet, 1.2f));
        _scroll.Content.Add(band, 0, -_scroll.ContentLength - HeadingHeight / 2).Add(Ui.Text(heading, 1.25f, Color.White));
        _scroll.ContentLength += HeadingHeight;

        var columns = isCaptioned ? 3 : 4;
        var size = (Width - 1.2f) / columns;
        foreach (var row in awards.Chunk(columns))
        {
            foreach (var (column, (award, isHeld)) in row.Index())
            {
                var cell = _scroll.Content.Add(new Node(), Ui.InRow(column, columns, size), -_scroll.ContentLength - size / 2);
                cell.Add((isHeld ? award : Award.Unknown).Draw(0.94f * size));
                if (isCaptioned)
                    cell.Add(Ui.Sentence(award.Title, size - 0.6f, 2.4f, 0.82f), 0, -size / 2 - 0.7f);
            }

            _scroll.ContentLength += size + (isCaptioned ? CaptionHeight : 0.3f);
        }
    }
}
