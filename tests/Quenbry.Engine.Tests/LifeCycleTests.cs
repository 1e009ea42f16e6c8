/*
 * Pins down the order in which nodes are created, started, updated and destroyed. Each Probe
 * writes its callbacks into the shared journal, and Expect compares the whole journal and empties
 * it. Open already steps the stage once, which creates and starts the nodes of the new scene;
 * their first updates come with the next step.
 */
namespace Quenbry.Engine.Tests;

public sealed class LifeCycleTests : StageTest
{
    [Fact]
    public void EveryCreationRunsBeforeAnyStartAndBothInOrderOfBuilding()
    {
        var parent = new Probe("a", Journal);
        parent.Add(new Probe("b", Journal));
        Open(parent, new Probe("c", Journal));
        Host.Step();

        Expect("create a", "create b", "create c", "start a", "start b", "start c", "frame a", "frame b", "frame c");
    }

    [Fact]
    public void AnInactiveNodeIsCreatedWhenFirstActivatedAndOnlyThen()
    {
        var late = new Probe("a", Journal) { Active = false };
        Open(late);
        Expect();

        // Creation happens inside the assignment, with no step needed. The start waits for a step
        // in which the node is active, so switching it off again puts that off but does not repeat
        // the creation.
        late.Active = true;
        Expect("create a");
        late.Active = false;
        Host.Step();
        late.Active = true;
        Host.Step();
        Expect("start a", "frame a");
    }

    [Fact]
    public void ACreationStepThatSwitchesANodeFinishesBeforeTheNextBegins()
    {
        // The first probe switches on the last while being created, before writing its own entry.
        // Were the creation nested, "create c" would come ahead of "create a".
        var late = new Probe("c", Journal) { Active = false };
        Open(new Probe("a", Journal, onCreate: () => late.Active = true), new Probe("b", Journal), late);

        Expect("create a", "create b", "create c", "start a", "start b", "start c");
    }

    [Fact]
    public void LoadsAndDestructionWaitForTheEndOfTheFrameAndPersistentNodesStay()
    {
        Stage.Scenes.Add(7, "Next", () => new Scene());
        Stage.Persistent.Add(new Probe("kept", Journal));
        var doomed = new Probe("a", Journal);
        Open(doomed, new Probe("b", Journal));
        Journal.Clear();

        // Both requests come before the step, yet a and b still get that frame's update. Only then
        // is a destroyed, followed by b with its scene, and the second step finds the persistent
        // node alone.
        doomed.Destroy();
        Stage.Load("Next");
        Host.Step(2);

        Expect("frame kept", "frame a", "frame b", "destroy a", "destroy b", "frame kept");
        Assert.Equal(7, Stage.SceneNumber);
    }

    [Fact]
    public void AModalNodeHoldsEverythingElseStill()
    {
        var (game, poster) = (new Probe("game", Journal), new Probe("poster", Journal));
        Open(game, poster);
        // The routine is due at once but is held with its node, and runs after the updates of the
        // first free frame.
        game.After(0, () => Journal.Add("routine"));
        Journal.Clear();

        Stage.Modal = poster;
        Host.Step();
        Expect("frame poster");
        Stage.Modal = null;
        Host.Step();
        Expect("frame game", "frame poster", "routine");
    }

    private sealed class Probe(string name, List<string> journal, Action? onCreate = null) : Node, IUpdatable
    {
        public void Update() => journal.Add("frame " + name);

        protected override void OnCreate()
        {
            onCreate?.Invoke();
            journal.Add("create " + name);
        }

        protected override void OnStart() => journal.Add("start " + name);

        protected override void OnDestroy() => journal.Add("destroy " + name);
    }
}
