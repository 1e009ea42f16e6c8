/*
 * Covers the way from raw pointer events to touches, hit tests and triggers. Events go straight
 * into Stage.Input and are read back a frame at a time through Phases, while trigger meetings are
 * written to the shared journal and checked after each change.
 */
namespace Quenbry.Engine.Tests;

public sealed class InputTests : StageTest
{
    private static readonly Vector2 Middle = Stage.StandardScreen / 2;

    /// <summary>
    /// Press, release and press each take a frame of their own, while the two moves merge into a
    /// single Moved in the fourth. Nothing is left for the fifth, which is Stationary.
    /// </summary>
    [Fact]
    public void TwoClicksAndADragInsideOneFrameArriveOnePhaseAFrame()
    {
        var input = Stage.Input;
        input.Press(0, Middle);
        input.Release(0, Middle);
        input.Press(0, Middle);
        input.Move(0, Middle + Vector2.One);
        input.Move(0, new Vector2(-500, 10));
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Moved, TouchPhase.Stationary], Phases(5));

        input.Release(0, new Vector2(-500, 10));
        Host.Step();
        // The release at x = -500 is reported at the screen's edge, x = 0. The finger was already
        // held there, so its movement is zero.
        Assert.Equal(new Touch(0, new Vector2(0, 10), TouchPhase.Ended, Vector2.Zero), input.Touches[0]);
        Assert.Empty(Phases(1));
    }

    /// <summary>
    /// A touch must begin on the screen: moving to the middle afterwards does not start one.
    /// </summary>
    [Fact]
    public void APressBesideTheScreenIsNoTouch()
    {
        Stage.Input.Press(0, new Vector2(-1, 100));
        Stage.Input.Move(0, Middle);
        Stage.Input.Release(0, Middle);

        Assert.Empty(Phases(3));
    }

    [Fact]
    public void AHitTestFindsTheFrontMostEnabledColliderOnItsLayers()
    {
        var (raised, later, dialog) = (Target(order: 1), Target(), Target());
        dialog.Layer = Layers.Dialog;
        Open(dialog, raised, later, new Trigger(9, 9) { Order = 5 });

        // The dialog wins though it has a lower Order than raised and was added first, so the
        // layer counts before Order. The trigger is never hit, even with the highest Order of all.
        Assert.Same(dialog, Stage.HitTest(Middle, Layers.All));
        Assert.Same(raised, Stage.HitTest(Middle, Layers.Default));
        raised.Collider!.Enabled = false;
        Assert.Same(later, Stage.HitTest(Middle, Layers.Default));
        later.Visible = false;
        Assert.Null(Stage.HitTest(Middle, Layers.Default));

        static Node Target(int order = 0) => new() { Collider = new Collider(2, 2), Order = order };
    }

    [Fact]
    public void TriggersMeetOnActivationAndOnAFastDragButNotWhenMerelyParked()
    {
        var light = new Trigger(1, 1) { Sweeps = true, Active = false };
        var barcode = new Trigger(2, 2);
        light.Entered += _ => Journal.Add("enter");
        light.Left += _ => Journal.Add("leave");
        Open(light, barcode);

        Do(() => light.Active = true, "enter");
        Do(() => light.X = -10, "leave");
        // The light goes from -10 to 10 and overlaps the barcode at neither end, yet meets it at 0
        // because it sweeps. The barcode's jump from 0 to 40 passes the light at 10 unnoticed, as
        // the barcode does not sweep.
        Do(() => light.X = 10, "enter", "leave");
        Do(() => barcode.X = 40);

        void Do(Action change, params string[] expected)
        {
            change();
            Host.Step(3);
            Expect(expected);
        }
    }

    private List<TouchPhase> Phases(int frames)
    {
        List<TouchPhase> phases = [];
        for (var frame = 0; frame < frames; frame++)
        {
            Host.Step();
            phases.AddRange(Stage.Input.Touches.ToArray().Select(touch => touch.Phase));
        }

        return phases;
    }
}
