namespace Quenbry.Game.Economy;

/// <summary>A question or a message of the shop. It takes one answer, and only once it has opened.</summary>
internal abstract class ShopBox : Widget
{
    public const float OpenSeconds = 0.2f;

    protected const float PictureSize = 6.8f;

    private const float Width = 21, Height = 22.6f, InnerWidth = Width - 2.4f, ButtonsY = -8.3f, SmallScale = 0.6f;

    private readonly Shop _shop;

    protected ShopBox(Shop shop, string title, Tone tone, Sprite picture, string text) : base(Width, Height)
    {
        _shop = shop;
        (Layer, Y, Scale, Interactable) = (Layers.Dialog, 1, SmallScale, false);
        Add(Ui.Card(Width, Height, title, tone));
        Stand = Add(new Panel(InnerWidth, 8.2f, new PanelStyle(tone.Face.Mix(Palette.Paper, 0.5f), 1)), 0, 3);
        Add(picture, Stand.Position);
        Add(Ui.Sentence(text, InnerWidth, 4.8f, 1.2f), 0, -3.8f);
    }

    /// <summary>The panel behind the picture.</summary>
    protected Panel Stand { get; }

    protected override void OnStart()
    {
        _shop.DialogCamera.show();
        Start(Open());
    }

    /// <param name="seconds">How long the box takes to go, before <paramref name="then"/> runs.</param>
    protected void AddAnswer(string caption, Tone tone, float x, float seconds, Action then) =>
        Add(Ui.Button(caption, tone, () => Start(Close(seconds, then)), 8.6f), x, ButtonsY);

    private IEnumerator<Wait> Open()
    {
        yield return Wait.For(this.ScaleTo(1, OpenSeconds));
        Interactable = true;
    }

    private IEnumerator<Wait> Close(float seconds, Action then)
    {
        Interactable = false;
        _shop.App.Play(Sounds.Click);
        yield return Wait.For(this.ScaleTo(0.02f, seconds));
        _shop.DialogCamera.hide();
        Destroy();
        then();
    }
}
