namespace Quenbry.Game.Cards;

/// <summary>Decides, over one level, which customers have their first card declined.</summary>
public sealed class Declines(ReaderModel model, int track, int level, RandomSource random)
{
    private int _cardDeclinedCount;

    private int cardDeclinedMaximum => track == 0
        ? level switch { <= 65 => 0, 66 => 1, <= 89 => 2, _ => 3 }
        : level switch { <= 35 => 0, <= 39 => 1, <= 59 => 2, <= 84 => 3, _ => 4 };

    /// <summary>The level that teaches declines has one for every chip and contactless card.</summary>
    private bool IsLesson => level == Debut.DeclinedCards.LevelOn(track);

    public bool checkIfDeclined(PaymentKind kind)
    {
        if (model.DeclineOdds == 0 || kind == SWIPE_CARD_PAYMENT)
            return false;

        var declined = IsLesson
            ? kind != DEBIT_CARD_PAYMENT
            : _cardDeclinedCount < cardDeclinedMaximum && random.Between(1, model.DeclineOdds) == 1;
        if (declined)
            _cardDeclinedCount++;
        return declined;
    }
}
