namespace Quenbry.Game.Economy;

/// <summary>The words, price and measures of a <see cref="RefillDialog"/>.</summary>
/// <param name="ButtonsY">The height of the two buttons, which also sets the height of the card.</param>
/// <param name="BuyX">Where the buy button stands beside the video button, and alone.</param>
public sealed record RefillOffer(
    string Title, int Price, string BuyCaption, string VideoCaption,
    Vector2 ShowPos, float ButtonsY, (float Beside, float Alone) BuyX);

/// <summary>
/// Offers more of something that has run out, for coins or for watching a video. A subclass adds what is on offer to the
/// card, between the title and the wallet, and hands it over.
/// </summary>
public abstract class RefillDialog : SlidingDialog, IUpdatable
{
    private const float Width = 22.6f, ButtonHeight = 3.2f, ButtonsMargin = 2.7f;

    private readonly App _app;
    private readonly RefillOffer _offer;
    private readonly Button _buyButton, _watchAdButton;
    private readonly Label _wallet;
    private bool _awaitingVideo;

    protected RefillDialog(App app, DialogCamera dialogCamera, RefillOffer offer)
        : base(dialogCamera, Width, 2 * (ButtonsMargin - offer.ButtonsY), offer.ShowPos)
    {
        (_app, _offer) = (app, offer);

        var buttonWidth = -2 * offer.BuyX.Beside - 0.6f;
        AddCard(offer.Title, Tone.Orange, () => Close(refilled: false));
        _wallet = Add(Ui.Text("", 1, maxWidth: Width - 2), 0, offer.ButtonsY + 2.8f);
        _buyButton = AddButton(offer.BuyCaption, "coin", Tone.Green, buyButtonPressed);
        _watchAdButton = AddButton(offer.VideoCaption, "video", Tone.Blue, adButtonPressed);
        _watchAdButton.X = -offer.BuyX.Beside;

        Button AddButton(string caption, string icon, Tone tone, Action pressed) =>
            Add(Ui.Button(new KeyCap(buttonWidth, ButtonHeight, tone, caption, icon, 1.15f), pressed), 0, offer.ButtonsY);
    }

    public virtual void show()
    {
        OfferVideo();
        updateRewardCoinsBalance();
        SlideIn();
    }

    public void Update()
    {
        if (!_awaitingVideo || _app.Ads.TakeVideoResult() is not { } finished)
            return;

        _awaitingVideo = false;
        if (finished)
        {
            _app.RewardsAds.CountReplenishAd();
            Deliver(bought: false);
        }
        else
        {
            OnVideoSkipped();
        }
    }

    /// <summary>Hands over what was bought, or earned by the video. The record is saved afterwards.</summary>
    protected abstract void Refill(bool bought);

    /// <summary>The dialog has shrunk away.</summary>
    protected abstract void OnClosed(bool refilled);

    /// <summary>The video was closed early or could not be shown; by default the player chooses again.</summary>
    protected virtual void OnVideoSkipped() => bringToForefront();

    protected void Close(bool refilled) => ShrinkAway(() => OnClosed(refilled));

    private void bringToForefront()
    {
        Interactable = true;
        OfferVideo();
    }

    private void buyButtonPressed()
    {
        var missing = _offer.Price - _app.current.rewardCoins;
        if (missing > 0)
        {
            _app.Play(Sounds.Refusal);
            (_wallet.Text, _wallet.Color) = ($"Not enough coins: you need {missing} more", Tone.Red.Lip);
            Start(_wallet.ScaleFrom(0.8f, 1, 0.15f));
            return;
        }

        _app.Play(Sounds.CoinsSpent);
        _app.current.decreaseRewardCoins(_offer.Price);
        updateRewardCoinsBalance();
        Deliver(bought: true);
    }

    private void adButtonPressed()
    {
        if (!_app.Ads.getIsRewardedAdLoaded())
            return;

        (_awaitingVideo, Interactable) = (true, false);
        _app.Ads.showRewardedVideo();
    }

    private void Deliver(bool bought)
    {
        Refill(bought);
        _app.SaveLoad.Save();
        Close(refilled: true);
    }

    private void OfferVideo()
    {
        _app.RewardsAds.updateReplenishLivesEnergyAds();
        _watchAdButton.Visible = _app.RewardsAds.HasReplenishAdsLeft && _app.Ads.getIsRewardedAdLoaded();
        _buyButton.X = _watchAdButton.Visible ? _offer.BuyX.Beside : _offer.BuyX.Alone;
    }

    private void updateRewardCoinsBalance() =>
        (_wallet.Text, _wallet.Color) = ($"Your coins: {_app.current.rewardCoins}", Palette.Ink);
}
