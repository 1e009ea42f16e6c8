/*
 * Takes a purchase from the touch on a row to the message that ends it. ButtonTouched closes the
 * gate and asks in a ShopConfirmationBox; on OK, Buy settles the matter and puts up a
 * ShopDialogBox. The gate stays closed through both boxes, until Cancel or the last OK opens it.
 */
using Quenbry.Game.Frontend;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Economy;

/// <summary>Sells item packs, hardware and backgrounds for coins, on a tab each.</summary>
public sealed class Shop : MenuScene
{
    private readonly RewardCoinsUI _coins;
    private readonly ShopCategories _categories;

    public Shop(App app) : base(app)
    {
        Add(new Awning());
        AddHomeButton(ForgetCategory);
        AddLevelsButton(ForgetCategory);
        AddTitle("Shop", Tone.Teal);
        Add(new StockCounter(app, StockKind.Lives));
        _coins = Add(new RewardCoinsUI(app));
        _categories = Add(new ShopCategories(this));
    }

    internal void ButtonTouched(ShopButton good, Listing listing)
    {
        if (!Gate.IsOpen)
            return;
        App.Play(Sounds.Click);
        if (listing.Choose is { } choose)
        {
            choose();
            _categories.OpenMenu.Refresh();
            return;
        }

        Gate.Close();
        Add(new ShopConfirmationBox(this, listing, good.Purpose, confirmed: () => Buy(good, listing)));
    }

    private void ForgetCategory() => App.ScoreControl.shopCategory = ShopCategory.DEFAULT_CATEGORY;

    private void Buy(ShopButton good, Listing listing)
    {
        if (App.current.rewardCoins < listing.Price)
        {
            App.Play(Sounds.Refusal);
            Add(ShopDialogBox.NotEnoughCoins(this));
            return;
        }

        // Saving comes after both payment and delivery, so that the saved record holds the two
        // together.
        App.current.decreaseRewardCoins(listing.Price);
        good.Deliver();
        App.SaveLoad.Save();
        App.Play(Sounds.CoinsSpent);
        _categories.OpenMenu.Refresh();
        Add(ShopDialogBox.Bought(this, listing, good.SuccessMessage));
        // The counter follows only once the message has grown to full size, 0.2 seconds later.
        _coins.After(ShopBox.OpenSeconds, _coins.updateCoinsText);
    }
}
