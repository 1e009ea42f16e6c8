using System.Globalization;
using Quenbry.Game.Frontend;

namespace Quenbry.Harness.Autoplay;

/// <summary>What the navigator presses on a menu screen with no dialog up. Null is to wait.</summary>
internal sealed class Screens(Errand errand)
{
    /// <summary>The shelves of the levels screen, without the counters above them.</summary>
    private static readonly Box Shelves = new(new(-10, -16), new(10, 12.5f));

    /// <summary>The top right corner.</summary>
    private static readonly Box Wallet = new(new(4, 18), new(13, 23));

    /// <summary>Where the price of a good lies, seen from the beginning of its title.</summary>
    private static readonly Box PriceFromTitle = new(new(8, -6), new(15, -4));

    public Seen? WayOn(Sight sight)
    {
        if (CoinsIn(sight) >= errand.SavingUpFor)
            errand.SavingUpFor = 0;

        return sight.Text("Collect") ?? Introduction(sight) ?? errand.Destination switch
        {
            Destination.Levels => TowardsLevel(sight),
            Destination.Drill => sight.Text("Open") ?? (sight.Text("Start") is null ? WayOut(sight) : sight.Text("Endless")),
            _ => sight.Text("Start") is null ? WayOut(sight) : null,
        };
    }

    private static Seen? WayOut(Sight sight) =>
        sight.Picture("icons/home") ?? sight.Picture("icons/menu") ?? sight.Picture("icons/back");

    private static int? CoinsIn(Sight sight) => sight.Texts.Where(text => Wallet.Contains(text.Place)).Max(Amount);

    private static int? Amount(Seen text) =>
        int.TryParse(text.Name, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var amount) ? amount : null;

    private Seen? Introduction(Sight sight) =>
        sight.TextBeginning("First things first") is not null ? sight.Text(errand.Currency.Title)
        : sight.TextBeginning("Will you race") is not null ? sight.Text(ModeChoices.TimeTitle(errand.IsTimed))
        : sight.Text("Tap to continue");

    /// <summary>
    /// The open tab of a shop's list that has been scrolled on past what the navigator looks for, as the card reader above
    /// the registers: the list is dragged back down below it. Null while no list is to be scrolled.
    /// </summary>
    public Seen? ListToScrollBack(Sight sight) =>
        errand.Destination == Destination.Levels && errand.NeedsReader && sight.Text("Hardware") is { } tab
        && sight.TextBeginning("Card Reader ") is null && sight.Texts.Exists(IsHardware) ? tab : null;

    // The titles of the hardware below the card reader.
    private static bool IsHardware(Seen text) => text.Name.EndsWith(" Register", StringComparison.Ordinal);

    private Seen? TowardsLevel(Sight sight)
    {
        if (sight.Text("Levels") is not null)
            return ChooseLevel(sight);
        if (sight.Text("Hardware") is { } tab && errand.NeedsReader)
            return sight.TextBeginning("Card Reader ") is { } title ? BuyReader(sight, title) : tab;
        if (sight.Text("Replay") is { } replay && sight.TextBeginning("LEVEL ") is not null)
            return AfterLevel(sight, replay);
        return sight.Text("Start") ?? sight.Picture("icons/menu") ?? WayOut(sight);
    }

    /// <summary>The highest open level or, while it saves up for a card reader, the highest below those that want one.</summary>
    private Seen? ChooseLevel(Sight sight)
    {
        var page = PageOf(sight);
        var open = sight.Texts.Where(text => Shelves.Contains(text.Place) && text.Number is not null);
        if (open.OrderBy(text => text.Number).ToList() is not [.., var highest] levels)
        {
            errand.EmptyPage = page;
            return sight.Picture("icons/arrow-left");
        }

        if (errand.SavingUpFor > 0)
        {
            var barred = errand.BarredFrom ?? highest.Number;
            return Choose(levels.FindLast(level => level.Number < barred)) ?? sight.Picture("icons/arrow-left");
        }

        // A won level at the end of a page has the next one open on the next page, unless a damaged record says otherwise.
        // Once that page has shown nothing open, the highest level here is the last one, and winning it again opens the
        // next.
        var isLastWon = sight.Picture("icons/lock") is null && page + 1 != errand.EmptyPage
            && sight.Pictures.Exists(star => star.Name == "icons/star" && Vector2.Distance(star.Place, highest.Place) < 2.2f);
        return isLastWon ? sight.Picture("icons/arrow-right") ?? Choose(highest) : Choose(highest);
    }

    /// <summary>The page shown, read from its counter, such as "3/8".</summary>
    private static int? PageOf(Sight sight) =>
        sight.Texts.Select(text => text.Name.Split('/')).FirstOrDefault(parts => parts.Length == 2) is [var page, _]
        && int.TryParse(page, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    private Seen? Choose(Seen? level)
    {
        errand.Chosen = level?.Number;
        return level;
    }

    private Seen? BuyReader(Sight sight, Seen title)
    {
        var button = sight.Texts.Find(text => PriceFromTitle.Contains(text.Place - title.Place));
        var price = button is null ? null : Amount(button);
        if (price <= CoinsIn(sight))
            return button;

        (errand.NeedsReader, errand.SavingUpFor) = (false, price ?? 0);
        return null;
    }

    private Seen? AfterLevel(Sight sight, Seen replay)
    {
        var next = sight.Text("Next");
        errand.HasWonTheLastLevel |= next is null && sight.Text("LEVEL COMPLETE") is not null;
        (errand.Chosen, errand.EmptyPage) = (null, null);
        return sight.Picture("icons/video") ?? (errand.SavingUpFor > 0 ? null : next) ?? replay;
    }
}
