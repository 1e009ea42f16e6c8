namespace Quenbry.Game.Core;

/// <summary>Sizes the camera that dialogs are drawn by, and dims the screen behind a dialog or the pause menu.</summary>
public sealed class DialogCamera : Node
{
    private const int BehindDialogs = -100;

    private readonly Node _background, _pauseBackground;

    public DialogCamera()
    {
        Layer = Layers.Dialog;
        Order = BehindDialogs;
        _background = Add(Ui.Backdrop());
        _pauseBackground = Add(Ui.Backdrop());
        _background.Active = _pauseBackground.Active = false;
    }

    public bool isShowing => _background.Active;

    public void show() => _background.Active = true;

    public void hide() => _background.Active = false;

    public void pauseShow() => _pauseBackground.Active = true;

    public void pauseHide() => _pauseBackground.Active = false;

    protected override void OnCreate() => Stage.SizeCamera(Layers.Dialog, CameraSizes.Main);
}
