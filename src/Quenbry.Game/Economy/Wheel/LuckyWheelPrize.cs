/*
 * Holds one prize as a type and an amount, and derives from them its caption, its picture and the
 * way it is credited. Grant keeps no note of having run and credits again on each call, so the
 * caller has to see that a prize is paid once, as LuckyWheelPrizeItem does.
 */
namespace Quenbry.Game.Economy;

/// <summary>What a slot of the wheel holds.</summary>
/// <param name="Amount">The number of coins or of boosters; 0 for unlimited time.</param>
public readonly record struct LuckyWheelPrize(Prize Type, int Amount)
{
    private const int CoinsPerHeapSize = 200, LargestHeap = 4;

    public bool IsCoins => Type == Prize.COINS_PRIZE;

    public bool IsUnlimitedTime => Type is Prize.INFINITE_LIVES_10MIN_PRIZE or Prize.INFINITE_DONUTS_10MIN_PRIZE;

    public string Caption => IsCoins ? Amount.ToText() : IsUnlimitedTime ? "10 min" : $"x{Amount}";

    /// <summary>
    /// Coins take the last arm, where the heap grows with the amount: 200 gives 199 / 200 = 0, 201
    /// gives 1, and from 801 up it stays at 4.
    /// </summary>
    public Picture Picture => Art.Get(Type switch
    {
        Prize.ENERGY_3_PRIZE => "icons/booster-energy",
        Prize.TIME_10S_PRIZE => "icons/booster-time",
        Prize.MATH_HINT_PRIZE => "icons/booster-math",
        Prize.COUNT_HINT_PRIZE => "icons/booster-count",
        Prize.INFINITE_LIVES_10MIN_PRIZE => "wheel/unlimited-lives",
        Prize.INFINITE_DONUTS_10MIN_PRIZE => "wheel/unlimited-donuts",
        _ => $"wheel/coins-{Math.Clamp((Amount - 1) / CoinsPerHeapSize, 0, LargestHeap)}",
    });

    public static LuckyWheelPrize Coins(int amount) => new(Prize.COINS_PRIZE, amount);

    public void Grant(App app)
    {
        if (IsCoins)
            app.current.increaseRewardCoins(Amount);
        else if (IsUnlimitedTime)
            (Type == Prize.INFINITE_LIVES_10MIN_PRIZE ? app.Lives : app.Donuts).AddUnlimitedTime();
        else
            app.current.setBoosterItemsInventory(Type, app.current.getBoosterItemsInventory(Type) + Amount);
    }
}
