/*
 * Puts the price and the purpose to the player before any coins are taken.
 */
namespace Quenbry.Game.Economy;

/// <summary>Asks whether the coins are to be spent.</summary>
internal sealed class ShopConfirmationBox : ShopBox
{
    private const float ButtonX = 4.8f;

    public ShopConfirmationBox(Shop shop, Listing listing, string purpose, Action confirmed)
        : base(shop, listing.Title, Tone.Blue, listing.Sticker(PictureSize), $"Use {listing.Price} coins to {purpose}?")
    {
        // Only Cancel opens the gate; after OK another box follows.
        AddAnswer("Cancel", Tone.Red, -ButtonX, 0.1f, shop.Gate.Open);
        AddAnswer("OK", Tone.Green, ButtonX, 0.25f, confirmed);
    }
}
