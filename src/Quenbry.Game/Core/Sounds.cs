/*
 * Lists the game's sounds as shared objects that callers refer to by field instead of by a typed
 * name. Each is created once, when the class is first used, and receives nothing but its name. As
 * nameof supplies that name, it always equals the field's own: Click is built with "Click".
 * Renaming a field therefore also changes the name that Sound receives, and whatever relies on
 * that name has to follow.
 */
namespace Quenbry.Game.Core;

/// <summary>Every sound of the game.</summary>
public static class Sounds
{
    /// <summary>
    /// The two pieces of music are built just like the effects; nothing here but the name tells
    /// them apart, and no loop length or level is given.
    /// </summary>
    public static readonly Sound MenuMusic = new(nameof(MenuMusic));
    public static readonly Sound GameMusic = new(nameof(GameMusic));
    public static readonly Sound Click = new(nameof(Click));
    public static readonly Sound KeyClick = new(nameof(KeyClick));
    public static readonly Sound RightEntry = new(nameof(RightEntry));
    public static readonly Sound WrongEntry = new(nameof(WrongEntry));
    public static readonly Sound Refusal = new(nameof(Refusal));
    public static readonly Sound TillBell = new(nameof(TillBell));
    public static readonly Sound ScannerBeep = new(nameof(ScannerBeep));
    public static readonly Sound ItemArrives = new(nameof(ItemArrives));
    public static readonly Sound SwooshIn = new(nameof(SwooshIn));
    public static readonly Sound SwooshOut = new(nameof(SwooshOut));
    public static readonly Sound NoteRustle = new(nameof(NoteRustle));
    public static readonly Sound CoinClink = new(nameof(CoinClink));
    public static readonly Sound MathHint = new(nameof(MathHint));
    public static readonly Sound ReaderKey = new(nameof(ReaderKey));
    public static readonly Sound ReaderBeep = new(nameof(ReaderBeep));
    public static readonly Sound CardInserted = new(nameof(CardInserted));
    public static readonly Sound CardApproved = new(nameof(CardApproved));
    public static readonly Sound CardDeclined = new(nameof(CardDeclined));
    public static readonly Sound CardError = new(nameof(CardError));
    public static readonly Sound SwipeSlow = new(nameof(SwipeSlow));
    public static readonly Sound SwipeRight = new(nameof(SwipeRight));
    public static readonly Sound SwipeFast = new(nameof(SwipeFast));
    public static readonly Sound PrinterChatter = new(nameof(PrinterChatter));
    public static readonly Sound ThermalPrinter = new(nameof(ThermalPrinter));
    public static readonly Sound PaperTear = new(nameof(PaperTear));
    public static readonly Sound Success = new(nameof(Success));
    public static readonly Sound TimeBonus = new(nameof(TimeBonus));
    public static readonly Sound ClockTick = new(nameof(ClockTick));
    public static readonly Sound CartRolling = new(nameof(CartRolling));
    public static readonly Sound Star = new(nameof(Star));
    public static readonly Sound Win = new(nameof(Win));
    public static readonly Sound Lose = new(nameof(Lose));
    public static readonly Sound Badge = new(nameof(Badge));
    public static readonly Sound Sparkle = new(nameof(Sparkle));
    public static readonly Sound Firework = new(nameof(Firework));
    public static readonly Sound CoinCount = new(nameof(CoinCount));
    public static readonly Sound CoinsSpent = new(nameof(CoinsSpent));
    public static readonly Sound Restore = new(nameof(Restore));
    public static readonly Sound WheelTick = new(nameof(WheelTick));
    public static readonly Sound WheelSpin = new(nameof(WheelSpin));
    public static readonly Sound Prize = new(nameof(Prize));
    public static readonly Sound Jackpot = new(nameof(Jackpot));
    /// <summary>
    /// A new entry needs its own field name inside nameof: a copied line that still names another
    /// field would compile and give two entries the same name.
    /// </summary>
    public static readonly Sound Pop = new(nameof(Pop));
}
