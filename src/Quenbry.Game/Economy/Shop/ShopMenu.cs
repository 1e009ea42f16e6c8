/*
 * Stacks the goods of a shop tab in one column and redraws them together. The base constructor
 * places the buttons that each derived menu hands it, and Length ends as the height of the whole
 * column.
 */
using Quenbry.Game.Progress;
using Quenbry.Game.Register;

namespace Quenbry.Game.Economy;

/// <summary>The goods of one tab, from the top down.</summary>
internal abstract class ShopMenu : Node
{
    private const float RowGap = 0.6f;

    private readonly List<ShopButton> _buttons = [];

    protected ShopMenu(IEnumerable<ShopButton> buttons)
    {
        foreach (var button in buttons)
        {
            // Length is the height used so far, starting with one gap: the first row is centred at
            // -(0.6 + 4.2) = -4.8 and the second at -(9.6 + 4.2) = -13.8.
            _buttons.Add(Add(button, 0, -Length - ShopRow.Height / 2));
            Length += ShopRow.Height + RowGap;
        }
    }

    public float Length { get; } = RowGap;

    /// <summary>Redraws every row: buying or choosing one good can change its neighbours.</summary>
    public void Refresh() => _buttons.ForEach(button => button.Refresh());
}

internal sealed class ShopItemsMenu(Shop shop) : ShopMenu(ItemPack.Sold.Select(pack => new ShopItemsButton(shop, pack)));

/// <summary>
/// Register types count from 0, as they index the register's names and tints.
/// </summary>
internal sealed class ShopHardwareMenu(Shop shop) : ShopMenu(
[
    new ShopPrinterButton(shop),
    new ShopReaderButton(shop),
    .. Enumerable.Range(0, RegisterModel.All.Count).Select(type => new ShopHardwareCashRegisterButton(shop, type)),
]);

internal sealed class ShopBackgroundsMenu(Shop shop) : ShopMenu(
    Enumerable.Range(1, GameModeAndLevel.ShopBackgrounds).Select(number => new ShopBackgroundsButton(shop, number)));
