namespace Quenbry.Game.Progress;

/// <summary>Saves a numbered screenshot when the space key is pressed.</summary>
public sealed class ScreenshotCamera(App app) : Node, IUpdatable
{
    private int _screenshotNum;

    public void Update()
    {
        if (!Stage.Input.WasPressed(Keys.Space))
            return;
        app.Platform.ScreenCapture.Capture($"Screenshot{_screenshotNum}.png");
        app.Log($"Screen captured {_screenshotNum++}");
    }
}
