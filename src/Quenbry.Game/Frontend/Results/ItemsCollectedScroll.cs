/*
 * Lays out items in a row with four in view, and stays hidden until the first is added. The owner
 * calls GenerateItem for each item and then normalizeHorizontal, which sets the content length and
 * returns to the start. From then on Update scrolls while an arrow is held and hides the arrow at
 * an end that has been reached.
 */
using Quenbry.Game.Counter;

namespace Quenbry.Game.Frontend;

/// <summary>The strip of newly collected items at the foot of the result screen. Holding an arrow scrolls it.</summary>
public sealed class ItemsCollectedScroll : Node, IUpdatable
{
    private const int ItemsInView = 4;
    private const float Cell = 4, Height = 3.6f, FromBottom = 2.4f, StepPerFrame = 0.03f, EndSlack = 0.01f;

    private readonly ScrollView _view;
    private readonly Arrow _left, _right;
    private int _numOfItems;

    public ItemsCollectedScroll()
    {
        Visible = false;
        Add(new Pin(Pin.Bottom, FromBottom));
        Add(new Panel(ItemsInView * Cell + 0.6f, Height + 0.2f, Ui.Outlined(Palette.Paper, 1)));
        _view = Add(new ScrollView(ItemsInView * Cell, Height, horizontal: true), 0, -0.15f);
        Add(new Panel(6.4f, 1.3f, Ui.Outlined(Palette.Yellow, 0.65f)), 0, 2.1f).Add(Ui.Text("New items", 0.85f));
        _left = Add(new Arrow("arrow-left") { Name = "scroll-left" }, -10.2f, 0);
        _right = Add(new Arrow("arrow-right") { Name = "scroll-right" }, 10.2f, 0);
    }

    /// <summary>
    /// The furthest offset, which is negative while the row is shorter than the view: 2 items give
    /// -8.
    /// </summary>
    private float ScrollLength => (_numOfItems - ItemsInView) * Cell;

    public void GenerateItem(int item)
    {
        Visible = true;
        // The half centres each item in its cell, so the first stands at 2 and the second at 6.
        // The count is raised only afterwards.
        _view.Content.Add(new Sprite(GroceryPackManager.getSprite(item)) { Fit = 3 }, (_numOfItems + 0.5f) * Cell, 0);
        _numOfItems++;
    }

    public void normalizeHorizontal()
    {
        (_view.ContentLength, _view.Offset) = (_numOfItems * Cell, 0);
        // Centres a short row: 2 items shift the view right by 4, while four or more leave it at
        // 0.
        _view.X = MathF.Max(0, -ScrollLength / 2);
    }

    public void Update()
    {
        // Also protects the division below, as exactly four items make ScrollLength 0.
        if (_numOfItems <= ItemsInView)
            return;
        var direction = _left.IsHeld ? -1 : _right.IsHeld ? 1 : 0;
        // The step is per frame: 8 items move 16 * 0.03 * 4 / 8 = 0.24. Longer rows move slightly
        // faster, but stay below 0.48.
        _view.Offset += direction * ScrollLength * StepPerFrame * ItemsInView / _numOfItems;
        var position = _view.Offset / ScrollLength;
        (_left.Visible, _right.Visible) = (position > EndSlack, position < 1 - EndSlack);
    }

    private sealed class Arrow : Widget
    {
        public Arrow(string icon) : base(3.2f, Height)
        {
            Visible = false;
            Add(KeyCap.Round(icon, Tone.Paper, 2.6f));
        }

        public bool IsHeld { get; private set; }

        protected override void OnPress(Vector2 point) => IsHeld = true;

        protected override void OnRelease(bool clicked) => IsHeld = false;
    }
}
