/*
 * Shows the tutor with a speech bubble and two arrows for turning its pages. The constructor
 * settles the follow-up pages and the shop tab from the state at that moment. `animateVezur` later
 * puts the reaction to the stars in front of them and opens the first page. It inserts into the
 * same list, so it must run only once. From then on the arrows move through the list by way of
 * `ShowPage`.
 */
using Quenbry.Game.People;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>The tutor after a level: he reacts to the stars, and has further pages to turn through after a win.</summary>
public sealed class Vezur : Node
{
    private const float BubbleRight = -4.3f, BubbleY = 4.2f, BubbleHeight = 7.8f, WideBubble = 15, NarrowBubble = 8.8f;

    // By stars.
    private static readonly (string Trigger, string Words)[] Reactions =
    [
        (TutorFigure.Mad, "It's ok. Try again!"), (TutorFigure.Good, "Good job!"),
        (TutorFigure.Great, "Great job!"), (TutorFigure.Amazing, "Amazing!"),
    ];

    private readonly TalkingTutor _tutor;
    private readonly Arrow _previous, _next;
    private readonly List<string> _pages;
    private int _page;

    /// <param name="besideBadges">The bubble leaves room on its left for the badges that come to rest there.</param>
    public Vezur(App app, bool besideBadges)
    {
        var (record, score) = (app.current, app.ScoreControl);
        var messages = record.winLastGame
            ? VezurMessages.createMessages(new Situation(record, score.achievementCollected), app.Random)
            : VezurMessages.None;
        // Copied into a list of its own because the reaction is inserted later, and
        // `VezurMessages.None` is shared.
        _pages = [.. messages.Pages];
        // Read by `WinLose` to make the shop button pulse. The score control's tab is left alone
        // when no page points to the shop.
        shouldShopPulsate = messages.Shop != ShopCategory.DEFAULT_CATEGORY;
        if (shouldShopPulsate)
            score.shopCategory = messages.Shop;
        if (record is { winLastGame: true, currentLevel: GameModeAndLevel.totalLevels } && score.achievementCollected)
            app.Preferences.SetInt(PreferenceKeys.EndlessModeButtonPrompt, 0);

        var size = new Vector2(besideBadges ? NarrowBubble : WideBubble, BubbleHeight);
        var textSize = besideBadges ? 1.1f : 1.3f;
        // The right edge stays at -4.3 for both widths: the wide bubble is centred at -11.8, the
        // narrow one at -8.7.
        _tutor = Add(new TalkingTutor(new Vector2(BubbleRight - size.X / 2, BubbleY), size, textSize: textSize));
        // The arrows sit 1.1 below the bubble's lower edge, mirrored about its middle: 5.5 to
        // either side when wide, 2.4 when narrow.
        var corner = new Vector2(size.X / 2 - 2, -size.Y / 2 - 1.1f);
        _previous = _tutor.Bubble.Add(new Arrow("arrow-left", prevButtonPressed), corner with { X = -corner.X });
        _next = _tutor.Bubble.Add(new Arrow("arrow-right", nextButtonPressed), corner);
        _next.Add(new Pulse());
    }

    public bool shouldShopPulsate { get; }

    /// <param name="stars">0 for a lost level.</param>
    public IEnumerator<Wait> animateVezur(int stars)
    {
        // `stars` must be 0 to 3, one for each reaction.
        var (trigger, words) = Reactions[stars];
        _tutor.Figure.SetTrigger(trigger);
        yield return Wait.Seconds(0.1f);
        _pages.Insert(0, words);
        ShowPage(0);
        // The caller shows the buttons after this pause, so a loss holds them back longer.
        yield return Wait.Seconds(stars == 0 ? 0.9f : 0.1f);
    }

    /// <summary>
    /// Needs no check of its own, since `ShowPage` hides the arrow that would lead past either end.
    /// </summary>
    private void prevButtonPressed() => ShowPage(_page - 1);

    private void nextButtonPressed() => ShowPage(_page + 1);

    private void ShowPage(int page)
    {
        _page = page;
        _tutor.Say(_pages[page]);
        (_previous.Visible, _next.Visible) = (page > 0, page < _pages.Count - 1);
    }

    private sealed class Arrow : Touchable
    {
        private readonly Action _turn;

        public Arrow(string icon, Action turn)
        {
            (Name, _turn) = (icon, turn);
            Collider = new Collider(3.6f, 3.2f);
            Add(KeyCap.Round(icon, Tone.Blue, 2.7f));
        }

        /// <summary>
        /// The page turns as soon as the finger lands, without waiting for its release.
        /// </summary>
        public override void OnTouchBegan(Touch touch) => _turn();
    }
}
