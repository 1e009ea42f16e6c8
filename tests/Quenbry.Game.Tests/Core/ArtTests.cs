/*
 * Looks for missing pictures in three ways. The first test reads the game's source text and
 * compares the picture names written there with the known art. The second asks for the pictures
 * whose names are put together from numbers or kinds, which a text search cannot find. The third
 * opens every scene in a fresh game.
 */
using System.Text.RegularExpressions;
using Quenbry.Game.Cards;
using Quenbry.Game.Economy;
using Quenbry.Game.Frontend;
using Quenbry.Game.People;
using Quenbry.Game.Play;
using Quenbry.Game.Progress;
using Quenbry.Game.Register;
using Quenbry.Game.Yen;

namespace Quenbry.Game.Tests.Core;

/// <summary>Many pictures are asked for only in rare states, where a missing one would crash the game.</summary>
public class ArtTests
{
    [Fact]
    public void EveryPictureThatTheCodeNamesExists()
    {
        var folders = string.Join('|', Art.Names.Select(name => name.Split('/')[0]).Distinct());
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test output folder to the one that holds the solution file; at the root
        // of the drive Parent is null and the search ends in an exception.
        while (!File.Exists(Path.Combine(root.FullName, "Quenbry.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        var files = Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories);
        var code = string.Concat(files.Select(File.ReadAllText));

        // Skips names followed by a plus sign and arguments of StartsWith, because these are only
        // beginnings of names.
        var paths = Found($"""(?<!StartsWith\()"((?:{folders})/[a-z0-9/-]*[a-z0-9])"(?!\s*\+)""");
        // Takes a quoted name in the first argument of the listed calls, so "gear" there would be
        // looked up as "icons/gear".
        var icons = Found("""(?<=(?:Icon|Round|RoundButton)\([^(),\n]*)"([a-z-]+)"(?! \+)""");

        // A pattern that no longer matched anything would let the next check pass on an empty
        // list.
        Assert.All([paths, icons], Assert.NotEmpty);
        Assert.Empty(paths.Concat(icons.Select(icon => "icons/" + icon)).Except(Art.Names));

        List<string> Found(string pattern) => [.. Regex.Matches(code, pattern).Select(match => match.Groups[1].Value)];
    }

    [Fact]
    public void EveryPictureThatIsPickedByNumberOrKindExists()
    {
        PaymentKind[] cards = [CHIP_CARD_PAYMENT, CONTACTLESS_CARD_PAYMENT, DEBIT_CARD_PAYMENT, SWIPE_CARD_PAYMENT];
        Picture?[] pictures =
        [
            .. Each(7, Background.PictureOf),
            .. Each(4, type => ReaderModel.Of(type).Picture),
            .. Each(4, type => PrinterModel.Of(type).Picture),
            .. Each(3, model => Art.Get($"register/body-{model}")),
            .. Each(3, model => Art.Get($"hardware/register-{model}")),
            .. Each(3, design => Art.Get($"coupons/coupon-{design}")),
            .. Each(ItemPack.All.Count, pack => Art.Get(Award.OfPack(pack).Picture)),
            .. Each(60, steps => SpeedRank.Of(steps * 5).Picture),
            .. Each(10, hundreds => LuckyWheelPrize.Coins(hundreds * 100).Picture),
            .. cards.SelectMany(kind => Each(6, design => CustomerManager.CardPicture(kind, design))),
            .. Looks.Customers.Append(Looks.Tutor).SelectMany(looks => new[] { looks.Layer("head"), looks.Layer("body") }),
            .. YenMoney.Slots.Select(slot => slot.Picture),
            Art.Get("money/jpy-5000"),
            Looks.Tutor.Layer("hat"),
            .. Currency.All.SelectMany(currency => MoneyOf(currency).Select(cents => Art.Get($"money/{currency.Code}-{cents}"))),
        ];

        Assert.All(pictures, Assert.NotNull);

        // Counts from 0, so a count of 60 with steps of 5 covers speeds from 0 to 295.
        static IEnumerable<Picture> Each(int count, Func<int, Picture> picture) => Enumerable.Range(0, count).Select(picture);

        // Adds pieces beyond those in the cash slots: 50.00 for every currency, and 100.00 where
        // the sign is "$".
        static IEnumerable<int> MoneyOf(Currency currency) =>
            currency.Cash.Slots.Select(slot => slot.Piece.Cents).Concat(currency.Sign == "$" ? [5000, 10000] : [5000]);
    }

    [Fact]
    public void EverySceneFindsItsPictures() =>
        Assert.All(Enum.GetValues<SceneId>(), scene => new HeadlessGame().StartLevel(60).Open(scene).Run(0.1f));
}
