/*
 * Exercises buttons, a scroll view and a drop-down through a simulated pointer and wheel on a
 * stage that is stepped by hand. Widgets report by writing strings to the Journal. Each Expect
 * covers what came since the one before it, so an empty Expect means that nothing was reported.
 */
namespace Quenbry.Engine.Tests;

public sealed class WidgetTests : StageTest
{
    [Fact]
    public void AButtonActsOnALiftOverItselfEvenInAPauseButNotThroughABackdrop()
    {
        var backdrop = new Widget(50, 50) { Active = false };
        var button = NewButton();
        Open(button, backdrop);
        Stage.TimeScale = 0;

        Host.Tap(button);
        Expect("click");

        // Nine units up is outside the button, which is 4 by 4, so the lift gives no click.
        Host.Drag(Vector2.Zero, new Vector2(0, 9));
        backdrop.Active = true;
        Host.Tap(button);
        backdrop.Active = button.Interactable = false;
        Host.Tap(button);
        Expect();
    }

    [Fact]
    public void AScrollViewTakesADragFromItsButtonsCoastsAndClipsTheirClicks()
    {
        var view = new ScrollView(10, 10) { ContentLength = 100 };
        var button = view.Content.Add(NewButton(), 0, -5);
        Open(view);

        Host.Drag(Vector2.Zero, new Vector2(0, 4));
        var atRelease = view.Offset;
        Host.Run(3);
        // The lower bound proves coasting: the offset grows by at least 2 after the finger has
        // gone.
        Assert.InRange(view.Offset, atRelease + 2, 18);

        Host.Tap(button);
        Expect();

        // Turning this way scrolls back to the start, where the button is inside the view again.
        Stage.Input.TurnWheel(Stage.ScreenSize / 2, 10);
        Host.Run(3);
        Host.Tap(button);
        Expect("click");
    }

    [Fact]
    public void TheWheelAnswersAtOnceAfterBeingTurnedAgainstAnEnd()
    {
        var view = new ScrollView(10, 10) { ContentLength = 100 };
        Open(view);

        Stage.Input.TurnWheel(Stage.ScreenSize / 2, 10);
        Host.Step(10);
        // If the ten notches against the end had been stored up, this single notch back would be
        // swallowed instead of moving the view by 4.
        Stage.Input.TurnWheel(Stage.ScreenSize / 2, -1);
        Host.Run(3);
        Assert.Equal(4, view.Offset, tolerance: 0.1);
    }

    [Fact]
    public void ADropDownTellsOnlyOfANewChoiceByThePlayer()
    {
        var list = new DropDown(new Vector2(8, 2), 3, (_, _) => new Node(), entry => Journal.Add($"chose {entry}"));
        list.Selected = 1;
        Open(list);

        // The rows are 2 high and hang below the box, so -4 is entry 1, already selected, 10
        // misses the list, and -6 is entry 2.
        foreach (var y in new[] { -4, 10, -6 })
        {
            Host.Tap(list);
            Host.Tap(new Vector2(0, y));
            Assert.False(list.IsOpen);
        }

        Expect("chose 2");
    }

    private Button NewButton() => new(4, 4, () => Journal.Add("click"));
}
