using Quenbry.Game.Cards;
using Quenbry.Game.Levels;
using Quenbry.Game.Register;
using Quenbry.Game.Scenes;

namespace Quenbry.Harness.Steps;

/// <summary>Works a level's card reader and receipt printer through touches.</summary>
public sealed class CardSteps(HeadlessGame game)
{
    /// <summary>A level with energy to lose and no declines, and the one that teaches declines.</summary>
    public const int QuietLevel = 30, DeclineLevel = 36;

    private readonly RegisterSteps _till = new(game);

    public HeadlessGame Game => game;

    public Checkout Checkout => _till.Checkout;

    /// <summary>The cards on the counter, from left to right.</summary>
    public IReadOnlyList<PaymentCard> Cards => [.. game.All<PaymentCard>().Where(card => card.Visible).OrderBy(card => card.X)];

    public PaymentCard Card => Cards.Single();

    /// <summary>The PIN on the note, once that shows.</summary>
    public string Pin => Await("* * * *").Game.Texts.Single(text => text.StartsWith("PIN \n", StringComparison.Ordinal))[^4..];

    /// <summary>Opens a level with the given model of reader and printer, and rings up its first customer.</summary>
    public CardSteps Start(PaymentKind kind, int model = 0, int level = QuietLevel, int items = 1, int mode = Modes.Untimed)
    {
        game.Record.cardReaderType = game.Record.receiptPrinterType = model;
        _till.Start(new([.. Enumerable.Repeat(new ItemRow(0), items)], Payment: kind), level, mode);
        return RingUp();
    }

    /// <summary>Enters the items, presses Card, and waits until the card can be taken.</summary>
    public CardSteps RingUp()
    {
        _till.Total().Press("Card");
        return Rest(1.5f);
    }

    public CardSteps Rest(float seconds)
    {
        game.Run(seconds);
        return this;
    }

    public CardSteps Await(string text)
    {
        game.RunUntil(() => game.Texts.Contains(text), what: text);
        return this;
    }

    public CardSteps AwaitChoice()
    {
        var choice = Checkout.CardsManager.Choice;
        game.RunUntil(() => choice.canChooseCardMultiple);
        return this;
    }

    /// <summary>Brings a card to the reader in the way of its kind; by default the only one there is.</summary>
    public CardSteps Present(PaymentCard? card = null)
    {
        card ??= Card;
        if (card is ChipCreditCardMultiple)
        {
            game.Tap(card);
            game.Run(1.1f);
        }

        if (card is SwipeCreditCard)
            game.Swipe(card.Position);
        else
            game.BringToReader(card.Position);
        return this;
    }

    public CardSteps Press(params IEnumerable<string> captions)
    {
        foreach (var caption in captions)
            game.Tap(game.Find<PinPad>().Subtree().OfType<Label>().Single(label => label.Text == caption));
        return this;
    }

    public CardSteps Type(string digits) => Press(digits.Select(char.ToString));

    /// <summary>Takes the payment with a card that is not declined.</summary>
    public CardSteps Pay() => Present().Card.Kind == DEBIT_CARD_PAYMENT ? Type(Pin).Press("Enter") : this;

    public CardSteps AwaitReceipt()
    {
        var area = game.Find<ReceiptTouchArea>();
        game.RunUntil(() => area.canMove);
        return this;
    }

    public CardSteps Tear()
    {
        game.TearReceipt();
        return this;
    }
}
