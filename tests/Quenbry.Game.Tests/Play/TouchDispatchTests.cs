/*
 * Checks which object hears of a finger as it moves, lifts or is cut off. The constructor starts
 * play first, because the probes and the wall are added to the open checkout. Each probe logs its
 * calls in order, and the tests compare the whole log, so an extra call fails as surely as a
 * missing one.
 */
namespace Quenbry.Game.Tests.Play;

public sealed class TouchDispatchTests : LevelTest
{
    /// <summary>
    /// Nowhere lies between the probes, over neither; Wall holds a plain node with a collider that
    /// takes no touches.
    /// </summary>
    private static readonly Vector2 Nowhere = new(0, 8), Wall = new(8, 12);

    private readonly Probe _left, _right;

    public TouchDispatchTests()
    {
        Play();
        _left = Checkout.Add(new Probe(), -8, 8);
        _right = Checkout.Add(new Probe(), 8, 8);
        Checkout.Add(new Node { Collider = new Collider(2, 2) }, Wall);
    }

    [Fact]
    public void Each_finger_stays_with_the_object_on_which_it_began()
    {
        Game.Press(_left);
        Game.Press(_right, finger: 1);
        Game.MoveTo(Nowhere, 0);
        Game.MoveTo(_right.Position, 0);
        Game.Release();
        // The left probe hears everything, even the move and release over the right one. Over
        // empty space a move counts as moved-anywhere.
        Assert.Equal("began moved-anywhere moved ended", _left.Calls);
        Assert.Equal("began", _right.Calls);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("wall")]
    [InlineData("cancel")]
    public void A_finger_that_is_up_lets_go_and_its_next_press_counts(string how)
    {
        Game.Press(_left);
        if (how == "pause")
            Game.PressKey(Keys.Back);
        else if (how == "wall")
            Game.MoveTo(Wall, 0);
        else
            Game.Stage.Input.Cancel(0, Game.Stage.ScreenSize / 2);

        // The finger may already have been let go, yet the left probe must log one ending, not
        // two.
        Game.Release();
        if (how == "pause")
            Game.Tap("Continue");

        Game.Tap(_right);
        Assert.Equal(("began ended-anywhere", "began ended"), (_left.Calls, _right.Calls));
    }

    private sealed class Probe : Touchable
    {
        private readonly List<string> _calls = [];

        public Probe() => Collider = new Collider(2, 2);

        public string Calls => string.Join(' ', _calls);

        public override void OnTouchBegan(Touch touch) => _calls.Add("began");

        public override void OnTouchMoved(Touch touch) => _calls.Add("moved");

        public override void OnTouchEnded(Touch touch) => _calls.Add("ended");

        public override void OnTouchMovedAnywhere(Touch touch) => _calls.Add("moved-anywhere");

        public override void OnTouchEndedAnywhere(Touch touch) => _calls.Add("ended-anywhere");
    }
}
