/*
 * Plays a customer as a set of animation clips, each started by a named trigger. The constructor
 * builds the props and teaches the clips, Emote and PayMultipleCards pick a clip and fill the
 * hand, and Enter and Exit slide the figure while a clip runs. Reaction clips end by calling Emote
 * again with CUSTOMER_NEUTRAL, so the figure settles by itself, and anger decides which resting
 * face it settles on. Each clip empties the hand and stops both particle effects as it starts,
 * which is why card pictures are set after the trigger.
 */
using Quenbry.Game.People;
using static Quenbry.Game.Play.Emotion;

namespace Quenbry.Game.Play;

/// <summary>One customer, who walks up to the counter, reacts to the cashier's work, pays and walks off.</summary>
public sealed class Customer : Figure
{
    public const string Happy = "Happy", Neutral = "Neutral", AnnoyedNeutral = "AnnoyedNeutral", Annoyed = "Annoyed", Mad = "Mad";
    public const string Embarassed = "Embarassed", PayCash = "PayCash", PayCard = "PayCard", Fuming = "Fuming", Rain = "Rain";

    public static readonly Vector2 startPos = new(-37, 3), showPos = new(-7.2f, 3), endPos = new(28, 3);

    private const float EnterSeconds = 0.4f, ExitSeconds = 0.65f, ReactionSeconds = 1.1f, CardWidth = 3;
    private const int SingleCardSlot = 1, BehindTheFigure = -1;

    /// <summary>
    /// Slot 1 is the middle of the fan and also holds a lone card, so reordering these entries
    /// moves single payments too.
    /// </summary>
    private static readonly (float X, float Y, float Rotation)[] CardFan = [(0.3f, 2.6f, 32), (0.9f, 1.9f, 12), (1.2f, 1.2f, -8)];

    private static readonly ParticleRecipe MoneyRain = new(Art.Get("particles/money"))
    {
        Burst = 8,
        Rate = 16,
        Area = new Vector2(7, 1),
        Lifetime = (1.3f, 1.8f),
        Speed = (9, 15),
        Direction = (40, 115),
        Size = (1.6f, 2.3f),
        Spin = (-240, 240),
        Gravity = 17,
    };

    private static readonly ParticleRecipe Steam = new(Art.Get("particles/puff"))
    {
        Rate = 12,
        Area = new Vector2(5.5f, 0.6f),
        Speed = (3, 5),
        Direction = (65, 115),
        Size = (1.2f, 2.2f),
    };

    private readonly Sprite[] _cards;
    private readonly Sprite _coupon, _cash;
    /// <summary>
    /// Flips at every annoyed or mad emotion, so the Annoyed and Mad clips alternate whichever of
    /// the two was asked for; OnCreate tosses for the first.
    /// </summary>
    private bool _madIsNext;

    public Customer(Looks looks) : base(looks)
    {
        Position = startPos;
        _cards = Array.ConvertAll(CardFan, at => Grip.Add(new Sprite { Fit = CardWidth, Rotation = at.Rotation }, at.X, at.Y));
        _coupon = Grip.Add(new Sprite { Fit = CardWidth, Rotation = 12 }, 0.9f, 1.7f);
        _cash = Grip.Add(new Sprite { Rotation = -18 }, 0.8f, 1.6f);
        var steam = Add(new Particles(Steam) { Order = BehindTheFigure }, 0, 6.5f);
        var money = Add(new Particles(MoneyRain) { Order = BehindTheFigure }, 0, 5);

        Hold(Neutral, Poses.Calm);
        Hold(AnnoyedNeutral, Poses.Sulking);
        Hold(Embarassed, Poses.Sheepish);
        // Hold has already put steam.Stop at second 0. Play is added behind it, and the steam
        // depends on the two running in that order.
        Hold(Fuming, Poses.Furious).At(0, steam.Play);
        Hold(Rain, Poses.Jubilant).At(0, money.Play);
        React(Happy, Poses.Glad);
        React(Annoyed, Poses.Exasperated);
        React(Mad, Poses.Cross);
        React(PayCard, Poses.Paying);
        React(PayCash, Poses.Paying).At(0, () => _cash.Picture = Art.Get("people/cash"));

        // Every clip begins by clearing away what the last one may have left when it was cut short.
        Clip Hold(string trigger, Pose pose, float seconds = 0) =>
            Teach(trigger, (0, pose), (seconds, pose)).At(0, hideCard).At(0, steam.Stop).At(0, money.Stop);

        // A reaction keeps its pose for 1.1 seconds, then goes through Emote to Neutral or
        // AnnoyedNeutral, whose opening step also takes the cards out of the hand.
        Clip React(string trigger, Pose pose) => Hold(trigger, pose, ReactionSeconds).At(ReactionSeconds, emoteNeutralFromMad);
    }

    /// <summary>The mistakes made since this customer was last pleased.</summary>
    public int anger { get; private set; }

    /// <summary>
    /// The walk takes 0.4 seconds and the Happy clip 1.1, so arrival cuts the clip short with
    /// Neutral.
    /// </summary>
    public void Enter()
    {
        Animator.SetTrigger(Happy);
        Start(Walk(startPos, showPos, EnterSeconds, () => Animator.SetTrigger(Neutral)));
    }

    /// <summary>
    /// Switching the animator off after 0.65 seconds keeps the Happy clip from reaching its return
    /// to neutral at 1.1 seconds.
    /// </summary>
    public void Exit()
    {
        Animator.SetTrigger(Happy);
        Start(Walk(showPos, endPos, ExitSeconds, () => Animator.Enabled = false));
    }

    /// <param name="cardCoupon">What is held out, when the emotion is to pay by card or to use a coupon.</param>
    public void Emote(Emotion emotion, Picture? cardCoupon = null)
    {
        switch (emotion)
        {
            case CUSTOMER_HAPPY:
                anger = 0;
                Animator.SetTrigger(Happy);
                break;
            case CUSTOMER_ANNOYED or CUSTOMER_MAD:
                anger++;
                Animator.SetTrigger(_madIsNext ? Mad : Annoyed);
                _madIsNext = !_madIsNext;
                break;
            case CUSTOMER_PAY_CHIP_CARD or CUSTOMER_PAY_CONTACTLESS_CARD or CUSTOMER_PAY_DEBIT_CARD or CUSTOMER_PAY_SWIPE_CARD:
                Animator.SetTrigger(PayCard);
                _cards[SingleCardSlot].Picture = cardCoupon;
                break;
            case CUSTOMER_USE_COUPON:
                Animator.SetTrigger(PayCard);
                _coupon.Picture = cardCoupon;
                break;
            default:
                if (PlainTrigger(emotion) is { } trigger)
                    Animator.SetTrigger(trigger);
                break;
        }
    }

    /// <summary>Holds out a fan of up to three cards.</summary>
    public void PayMultipleCards(IEnumerable<Picture> cards)
    {
        Animator.SetTrigger(PayCard);
        // Zip stops at the shorter side: two cards leave the third slot empty, and a fourth card
        // would be dropped.
        foreach (var (slot, card) in _cards.Zip(cards))
            slot.Picture = card;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _madIsNext = !Stage.CosmeticRandom.Toss();
    }

    /// <summary>
    /// After two annoyances anger is 2 and CUSTOMER_NEUTRAL gives AnnoyedNeutral; one
    /// CUSTOMER_HAPPY sets it to 0 and Neutral is back. Null leaves the running clip as it is.
    /// </summary>
    private string? PlainTrigger(Emotion emotion) => emotion switch
    {
        CUSTOMER_NEUTRAL => anger <= 0 ? Neutral : AnnoyedNeutral,
        CUSTOMER_ANNOYED_NEUTRAL => AnnoyedNeutral,
        CUSTOMER_EMBARASSED => Embarassed,
        CUSTOMER_PAY_CASH => PayCash,
        CUSTOMER_FUMING => Fuming,
        CUSTOMER_MAKE_IT_RAIN => Rain,
        _ => null,
    };

    private void hideCard()
    {
        _coupon.Picture = _cash.Picture = null;
        foreach (var card in _cards)
            card.Picture = null;
    }

    private void emoteNeutralFromMad() => Emote(CUSTOMER_NEUTRAL);

    private IEnumerator<Wait> Walk(Vector2 from, Vector2 to, float seconds, Action arrive)
    {
        yield return Wait.For(this.Slide(from, to, seconds));
        arrive();
    }
}
