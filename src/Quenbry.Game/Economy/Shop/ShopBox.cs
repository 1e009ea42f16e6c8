namespace Quenbry.Game.Economy;

/// <summary>A question or a message of the shop. It takes one answer, and only once it has opened.</summary>
internal sealed class ShopBox : Widget
{
    private const float Width = 21, Height = 21, ButtonsY = -7.5f, ButtonX = 4.8f, OpenSeconds = 0.2f, SmallScale = 0.6f;

    private readonly App _app;
    private readonly DialogCamera _dialogCamera;

    private ShopBox(App app, DialogCamera dialogCamera, string title, Tone tone, Picture picture, string text)
        : base(Width, Height)
    {
        (_app, _dialogCamera) = (app, dialogCamera);
        (Layer, Y, Scale, Interactable) = (Layers.Dialog, 1, SmallScale, false);
        Add(Ui.Card(Width, Height, title, tone));
        Add(new Sprite(picture) { Fit = 6 }, 0, 3.2f);
        Add(Ui.Sentence(text, Width - 2.4f, 4.4f, 1.2f), 0, -2.7f);
    }

    public static ShopBox Question(App app, DialogCamera camera, Listing listing, string text, Action confirmed, Action cancelled)
    {
        var box = new ShopBox(app, camera, listing.Title, Tone.Blue, listing.Picture, text);
        box.AddAnswer("Cancel", Tone.Red, -ButtonX, 0.1f, cancelled);
        box.AddAnswer("OK", Tone.Green, ButtonX, 0.25f, confirmed);
        return box;
    }

    public static ShopBox Message(App app, DialogCamera camera, bool success, Picture picture, string text, Action closed)
    {
        var box = new ShopBox(app, camera, success ? "Thank you!" : "Sorry!", success ? Tone.Green : Tone.Orange, picture, text);
        box.AddAnswer("OK", Tone.Green, 0, 0.2f, closed);
        return box;
    }

    protected override void OnStart()
    {
        _dialogCamera.show();
        Start(Open());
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
