/*
 * Checks that prices, pictures and item numbers of the catalogue agree with each other and with
 * the art that exists.
 */
using Quenbry.Game.Counter;

namespace Quenbry.Game.Tests.Counter;

public class CatalogueTests
{
    /// <summary>
    /// The second price is for one piece when several are sold: item 3 costs 1.99 alone and 0.81
    /// each, while many items have the same price both ways.
    /// </summary>
    [Theory]
    [InlineData(0, "3.29", "3.29")]
    [InlineData(3, "1.99", "0.81")]
    [InlineData(25, "3.00", "3.00")]
    [InlineData(87, "9.85", "9.58")]
    [InlineData(207, "8.49", "8.49")]
    [InlineData(208, "2.49", "2.49")]
    [InlineData(222, "2.89", "2.89")]
    public void PricesPrintWithTwoDecimals(int item, string alone, string each) =>
        Assert.Equal((alone, each), (ItemsPricesList.getPrice(item).ToText(), ItemsPricesList.getMultiplePrice(item).ToText()));

    [Fact]
    public void EveryItemHasItsOwnPictures()
    {
        Assert.All(Enumerable.Range(0, GroceryPackManager.ItemCount), item =>
        {
            // The number is padded to three digits, so item 3 must have a name that begins with
            // "items/003-".
            Assert.StartsWith($"items/{item:000}-", GroceryPackManager.getSprite(item).Name);
            Assert.StartsWith($"items/{item:000}-", GroceryPackManager.getMultipleSprite(item).Name);
        });
        Assert.Equal("items/003-apples-each", GroceryPackManager.getMultipleSprite(3).Name);
    }

    [Fact]
    public void ThePacksHoldEveryItemDrawnAndEachHasAPrice()
    {
        // Names ending in "-each" are second pictures of an item and would make the count too
        // high.
        var drawn = Art.Names.Count(name =>
            name.StartsWith("items/", StringComparison.Ordinal) && !name.EndsWith("-each", StringComparison.Ordinal));
        Assert.Equal(drawn, GroceryPackManager.ItemCount);
        Assert.All(Enumerable.Range(0, GroceryPackManager.ItemCount), item => Assert.True(ItemsPricesList.getPrice(item) > 0));
    }
}
