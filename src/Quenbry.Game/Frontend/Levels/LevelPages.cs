/*
 * Shows 20 levels at a time on one fixed set of buttons, which setLevelPage renumbers instead of
 * replacing. It opens at the page of the current level; an arrow moves one page and, a moment
 * later, opens the screen's gate again. Page text and arrows are updated only in setLevelPage, so
 * page changes must go through it.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>The shelves of level buttons, and the arrows that turn their pages.</summary>
public sealed class LevelPages : Node
{
    private const int Columns = 4, Rows = 5, PerPage = Columns * Rows;
    /// <summary>
    /// Rounds up, so that a part-filled last page counts: 41 levels would give (41 + 19) / 20 = 3.
    /// </summary>
    private const int TotalPages = (GameModeAndLevel.totalLevels + PerPage - 1) / PerPage;
    private const float LeftX = -6.9f, TopY = 9.1f, ColumnWidth = 4.6f, RowHeight = 5.25f, ArrowsY = -18.6f;

    private readonly LevelsScreen _screen;
    private readonly List<LevelButton> _buttons = [];
    private readonly ScreenButton _previous, _next;
    private readonly Label _pageText;
    private int _page;

    public LevelPages(LevelsScreen screen)
    {
        _screen = screen;
        Add(new Sprite(Art.Get("menus/shelves")), 0, -1.9f);
        // Fills row by row from the top left: i = 6 gives column 2 and row 1, counted from 0.
        for (var i = 0; i < PerPage; i++)
            _buttons.Add(Add(new LevelButton(screen), LeftX + i % Columns * ColumnWidth, TopY - i / Columns * RowHeight));
        _pageText = Add(Ui.Pill(5, 2.6f), 0, ArrowsY).Add(Ui.Text("", 1.4f));
        _previous = AddArrow("arrow-left", -1);
        _next = AddArrow("arrow-right", 1);
        // Levels count from 1, hence the shift: level 20 is on page 1 and level 21 on page 2.
        setLevelPage((screen.App.current.currentLevel - 1) / PerPage + 1);
    }

    private ScreenButton AddArrow(string icon, int step)
    {
        var face = new KeyCap(3.8f, 3.2f, Tone.Blue, icon: icon);
        return Add(new ScreenButton(_screen.App, _screen.Gate, face, Turn) { Name = icon, Delay = 0.2f }, step * 5.2f, ArrowsY);

        void Turn()
        {
            setLevelPage(_page + step);
            this.After(0.1f, _screen.Gate.Open);
        }
    }

    private void setLevelPage(int page)
    {
        _page = Math.Clamp(page, 1, TotalPages);
        foreach (var (index, button) in _buttons.Index())
            button.setLevel((_page - 1) * PerPage + index + 1);
        _pageText.Text = $"{_page}/{TotalPages}";
        (_previous.Visible, _next.Visible) = (_page > 1, _page < TotalPages);
    }
}
