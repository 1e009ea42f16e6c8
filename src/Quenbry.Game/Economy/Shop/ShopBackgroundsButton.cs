/*
 * Offers one background in a row of the shop and enters its purchase. The record knows it by its
 * shop number, whereas its picture and the score control's backgrounds go by RotationId, so the
 * two must not be mixed. The base class calls Describe at each refresh, which is how a purchase
 * comes to show.
 */
using Quenbry.Game.Play;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Economy;

/// <param name="number">The shop's number for it, from 1.</param>
internal sealed class ShopBackgroundsButton(Shop shop, int number) : ShopButton(shop)
{
    private const int FirstGate = 8;

    private static readonly (string Name, string Description, int Price, Color Tint)[] Backgrounds =
    [
        ("Farm Market", "Fresh air, bunting\nand a big red barn.", 750, Palette.Green),
        ("Beach Kiosk", "Ring them up to the\nsound of the waves.", 1500, Palette.Orange),
        ("Greenhouse", "A checkout in full bloom,\nall year round.", 2500, Palette.Teal),
        ("Winter Village", "Snowy peaks and\ntwinkling lights.", 3500, Palette.Blue),
        ("Space Station", "The best view of any\nstore in orbit.", 5000, Palette.Violet),
    ];

    public override string Purpose => "unlock background";

    public override string SuccessMessage => "Background unlocked! New background will be added to shuffle.";

    private int RotationId => ScoreControl.BackgroundIdOf(number);

    private string? Lock
    {
        // The first match decides: track 0 lifts every lock, number 1 needs level 8, and number 4
        // needs number 3 to be unlocked.
        get
        {
            if (Record.track == 0)
                return null;

            if (number == 1)
                return LevelGate(FirstGate);

            return Record.getIsBackgroundUnlocked(number - 1) ? null : "Buy previous";
        }
    }

    protected override Listing Describe()
    {
        var (name, description, price, tint) = Backgrounds[number - 1];
        // Number 1 passes 0 seconds, so LevelBonus lists energy alone; the others list seconds too
        // when the record is timed.
        return new(name, description, Background.PictureOf(RotationId), price)
        {
            Lock = Lock,
            Status = Record.getIsBackgroundUnlocked(number) ? "Unlocked" : null,
            IsScenery = true,
            Tint = tint,
            Perks = LevelBonus(number == 1 ? 0 : ScoreControl.SecondsPerBackground),
        };
    }

    public override void Deliver()
    {
        Record.unlockBackground(number);
        App.ScoreControl.AddBackground(RotationId);
        App.ScoreControl.calculateExtraEnergyTime();
    }
}
