/*
 * Follows one finger through changes of modal node and scene. Watcher writes down the phase of
 * each touch whenever it is updated, and as a modal node stops those updates, the journal holds
 * just what the game itself would see.
 */
namespace Quenbry.Engine.Tests;

/// <summary>What the game sees of a finger that is down while the stage changes under it.</summary>
public sealed class HeldFingerTests : StageTest
{
    private readonly Node _poster = new();

    public HeldFingerTests() => Open(new Watcher(Journal), _poster);

    [Fact]
    public void AFingerLiftedUnderAModalNodeIsCancelledWhenTheGameGoesOn()
    {
        Host.Press(Vector2.Zero);
        Stage.Modal = _poster;
        Host.Release();
        Stage.Modal = null;
        // Watcher was held still when the finger lifted, so it missed the end. This step gives it
        // Canceled instead, before the tap begins a new touch.
        Host.Step();
        Host.Tap(Vector2.Zero);

        Expect("Began", "Canceled", "Began", "Ended");
    }

    [Fact]
    public void AFingerPutDownOnAModalNodeNeverReachesTheGame()
    {
        Stage.Modal = _poster;
        Host.Press(Vector2.Zero);
        Stage.Modal = null;
        Host.MoveTo(Vector2.One);
        Host.Release();

        Expect();
    }

    [Fact]
    public void TheGameSeesTheEndOfTheClickThatHoldsItStill()
    {
        Host.Tap(Stage.Scene.Add(new Button(4, 4, () => Stage.Modal = _poster)));

        Expect("Began", "Ended");
    }

    [Fact]
    public void AFingerDoesNotPassToTheNextScene()
    {
        Host.Press(Vector2.Zero);
        Open(new Watcher(Journal));
        // Opening the scene steps the stage with the finger still down. Clearing here leaves only
        // what follows, so the old finger's release must add nothing before the tap's two phases.
        Journal.Clear();
        Host.Release();
        Host.Tap(Vector2.Zero);

        Expect("Began", "Ended");
    }

    private sealed class Watcher(List<string> journal) : Node, IUpdatable
    {
        public void Update()
        {
            foreach (var touch in Stage.Input.Touches)
                journal.Add(touch.Phase.ToString());
        }
    }
}
