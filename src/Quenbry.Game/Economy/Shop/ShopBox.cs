namespace Quenbry.Game.Economy;

/// <summary>A question or a message of the shop. It takes one answer, and only once it has opened.</summary>
internal sealed class ShopBox : Widget
{
    private const float Width = 21, Height = 22.6f, ButtonsY = -8.3f, ButtonX = 4.8f, OpenSeconds = 0.2f, SmallScale = 0.6f;
    private const float InnerWidth = Width - 2.4f, PictureY = 3, PictureSize = 6.8f;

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

    private readonly App _app;
    private readonly DialogCamera _dialogCamera;
    private readonly Panel _stand;

    private ShopBox(App app, DialogCamera dialogCamera, string title, Tone tone, Sprite picture, string text)
        : base(Width, Height)
    {
        (_app, _dialogCamera) = (app, dialogCamera);
        (Layer, Y, Scale, Interactable) = (Layers.Dialog, 1, SmallScale, false);
        Add(Ui.Card(Width, Height, title, tone));
        _stand = Add(new Panel(InnerWidth, 8.2f, new PanelStyle(tone.Face.Mix(Palette.Paper, 0.5f), 1)), 0, PictureY);
        Add(picture, 0, PictureY);
        Add(Ui.Sentence(text, InnerWidth, 4.8f, 1.2f), 0, -3.8f);
    }

    public static ShopBox Question(App app, DialogCamera camera, Listing listing, string text, Action confirmed, Action cancelled)
    {
        var box = new ShopBox(app, camera, listing.Title, Tone.Blue, listing.Sticker(PictureSize), text);
        box.AddAnswer("Cancel", Tone.Red, -ButtonX, 0.1f, cancelled);
        box.AddAnswer("OK", Tone.Green, ButtonX, 0.25f, confirmed);
        return box;
    }

    public static ShopBox Thanks(App app, DialogCamera camera, Listing listing, string text, Action closed)
    {
        var box = Message(app, camera, "It's yours!", Tone.Green, listing.Sticker(PictureSize), text, closed);
        box._stand.Add(new Node { ClipSize = box._stand.Size }).Add(new Sprite(Art.Get("particles/rays")) { Fit = InnerWidth });
        box.Add(new Particles(Confetti), 0, PictureY).Play();
        return box;
    }

    public static ShopBox Refusal(App app, DialogCamera camera, string text, Action closed) =>
        Message(app, camera, "Not just yet", Tone.Orange, Ui.Icon("coin", PictureSize), text, closed);

    protected override void OnStart()
    {
        _dialogCamera.show();
        Start(Open());
    }

    private static ShopBox Message(
        App app, DialogCamera camera, string title, Tone tone, Sprite picture, string text, Action closed)
    {
        var box = new ShopBox(app, camera, title, tone, picture, text);
        box.AddAnswer("OK", Tone.Green, 0, 0.2f, closed);
        return box;
    }

    private void AddAnswer(string caption, Tone tone, float x, float seconds, Action then) =>
        Add(Ui.Button(caption, tone, () => Start(Close(seconds, then)), 8.6f), x, ButtonsY);

    private IEnumerator<Wait> Open()
    {
        yield return Wait.For(this.ScaleTo(1, OpenSeconds));
        Interactable = true;
    }

    private IEnumerator<Wait> Close(float seconds, Action then)
    {
        Interactable = false;
        _app.Play(Sounds.Click);
        yield return Wait.For(this.ScaleTo(0.02f, seconds));
        _dialogCamera.hide();
        Destroy();
        then();
    }
}
