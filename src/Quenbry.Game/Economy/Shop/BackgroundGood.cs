/*
 * Describes one background for sale and records its purchase. Describe reads the lock and the
 * status from the record on each call, while Deliver unlocks it there by its shop number and adds
 * its picture to the score control's backgrounds under RotationId.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Game.Economy;

/// <param name="number">The shop's number for it, from 1.</param>
internal sealed class BackgroundGood(App app, int number) : ShopGood(app)
{
    private const int FirstGate = 8;

    private static readonly (string Name, int Price)[] Backgrounds =
        [("Farm Stand", 750), ("Beach Hut", 1500), ("Greenhouse", 2500), ("Winter Market", 3500), ("Space Station", 5000)];

    public override string Purpose => "unlock background";

    public override string SuccessMessage => "Background unlocked! New background will be added to shuffle.";

    private int RotationId => number + 1;

    /// <summary>
    /// On track 0 nothing is locked. Otherwise number 1 waits for level 8 and each later one for
    /// its predecessor, as number 3 does for number 2.
    /// </summary>
    private string? Lock =>
        Record.track == 0 ? null
        : number == 1 ? LevelGate(FirstGate)
        : Record.getIsBackgroundUnlocked(number - 1) ? null : "Buy previous";

    public override Listing Describe()
    {
        var (name, price) = Backgrounds[number - 1];
        return new(name, "A new view, and a bonus in every level.", Background.PictureOf(RotationId), price)
        {
            Lock = Lock,
            Status = Record.getIsBackgroundUnlocked(number) ? "Unlocked" : null,
            IsScenery = true,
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
