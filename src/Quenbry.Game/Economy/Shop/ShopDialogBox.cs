/*
 * Ends a purchase, or the refusal of one, with a message whose only answer opens the shop's gate
 * again. The two factory methods are the way to make one, and the caller adds the box to the
 * scene.
 */
namespace Quenbry.Game.Economy;

/// <summary>Tells how a purchase went.</summary>
internal sealed class ShopDialogBox : ShopBox
{
    private static readonly ParticleRecipe Confetti = new(Art.Get("particles/confetti"))
    {
        Burst = 40,
        Lifetime = (0.9f, 1.4f),
        Speed = (9, 18),
        Direction = (10, 170),
        Gravity = 18,
        Spin = (-360, 360),
        Tints = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Violet],
    };

    private ShopDialogBox(Shop shop, string title, Tone tone, Sprite picture, string text)
        : base(shop, title, tone, picture, text) => AddAnswer("OK", Tone.Green, 0, 0.2f, shop.Gate.Open);

    public static ShopDialogBox Bought(Shop shop, Listing listing, string text)
    {
        var box = new ShopDialogBox(shop, "It's yours!", Tone.Green, listing.Sticker(PictureSize), text);
        var stand = box.Stand;
        // The rays are fitted to the stand's width of 18.6, and clipped because it is only 8.2
        // high.
        stand.Add(new Node { ClipSize = stand.Size }).Add(new Sprite(Art.Get("particles/rays")) { Fit = stand.Size.X });
        // The confetti hangs on the box and not on the clipping node, so it may fly beyond the
        // stand.
        box.Add(new Particles(Confetti), stand.Position).Play();
        return box;
    }

    public static ShopDialogBox NotEnoughCoins(Shop shop) => new(
        shop, "Not just yet", Tone.Orange, Ui.Icon("coin", PictureSize),
        "Not enough coins. Buy more coins or play more levels to earn more coins.");
}
