/*
 * Plays the start menu's entrance as a chain of coroutines. The cart and the buttons begin off
 * stage at the same offset, and Arrive rolls them in or parks them at once, depending on
 * Music.firstStart. Entrance then lifts the buttons to their peaks, drops them to their resting
 * places and calls unloaded last. The buttons are children of this node, not of the cart, so Park
 * has to move them alongside it.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>The cart that brings the start menu's four main buttons, and tosses them into their places.</summary>
public sealed class ShoppingCart : Node
{
    private const float RollSeconds = 1.55f, PopSeconds = 0.3f, LandSeconds = 0.4f;
    private const float RidingScale = 0.55f, RattleHeight = 0.18f, Rattles = 9;
    private const int CartOrder = 3;
    private static readonly Vector2 Parked = new(-1, -8.8f), OffStage = new(-26, 0), PictureOffset = new(0, 1.6f);

    private readonly App _app;
    private readonly Node _cart;
    private readonly Sprite _picture;
    private readonly AudioSource _cartSound;
    private readonly Rider[] _riders;

    public ShoppingCart(App app, Node start, Node shop, Node achievements, Node items)
    {
        _app = app;
        _cartSound = Add(new AudioSource(Sounds.CartRolling) { Volume = app.SoundVolume });
        _cart = Add(new Node { Order = CartOrder }, Parked + OffStage);
        _cart.Add(new Panel(14, 1.3f, new PanelStyle(Palette.Ink.Fade(0.15f), 0.65f)), 1, -7.1f);
        _picture = _cart.Add(new Sprite(Art.Get("title/cart")) { Scale = 1.4f, Effects = PictureEffects.Halo }, PictureOffset);
        _riders =
        [
            new(start, Seat: new(0, -7.1f), Peak: new(0, -1), Rest: new(0, -4.3f), LandSeconds: 0.35f, CartOrder + 2),
            new(shop, Seat: new(-2.8f, -8.6f), Peak: new(-2.8f, -2.5f), Rest: new(-4.5f, -9.5f), LandSeconds, CartOrder + 4),
            new(achievements, Seat: new(0, -8.6f), Peak: new(0, -2.5f), Rest: new(0, -12), LandSeconds, CartOrder + 4),
            new(items, Seat: new(2.8f, -8.6f), Peak: new(2.8f, -2.5f), Rest: new(4.5f, -9.5f), LandSeconds, CartOrder + 4),
        ];
        foreach (var rider in _riders)
            Add(rider.Button, rider.Seat + OffStage).Scale = RidingScale;
    }

    /// <summary>It rolls in on the first visit of a run, and is already there on every later one.</summary>
    public void Arrive(Action unloaded) => Start(Entrance(unloaded));

    private IEnumerator<Wait> Entrance(Action unloaded)
    {
        yield return Wait.For(_app.Music.firstStart ? cartMoveRoutine() : cartStaticRoutine());
        foreach (var rider in _riders)
        {
            Start(rider.Button.SlideTo(rider.Peak, PopSeconds));
            // Growth goes on into the first half of the fall: 0.3 + 0.35 / 2 = 0.475 seconds for
            // start, 0.5 for the others.
            Start(rider.Button.ScaleTo(1, PopSeconds + rider.LandSeconds / 2));
        }

        yield return Wait.Seconds(PopSeconds);
        foreach (var rider in _riders)
        {
            // Raised at the peak, so that the buttons fall in front of the cart: its order is 3,
            // start gets 5 and the others 7.
            rider.Button.Order = rider.Order;
            Start(rider.Button.SlideTo(rider.Rest, rider.LandSeconds));
        }

        // This is the class constant, 0.4, which covers the slowest landing; start is down after
        // 0.35.
        yield return Wait.Seconds(LandSeconds);
        _app.Music.firstStart = false;
        unloaded();
    }

    private IEnumerator<Wait> cartMoveRoutine()
    {
        _cartSound.Play();
        Start(this.Tween(RollSeconds, Rattle));
        // The roll runs from 0.05 to 1.6 seconds. The music comes in at 1.55, and the routine ends
        // at 1.65, once the cart has stopped.
        yield return Wait.Seconds(0.05f);
        Park(RollSeconds);
        yield return Wait.Seconds(1.5f);
        _app.Music.playMusic(MusicTrack.Menu);
        yield return Wait.Seconds(0.1f);
    }

    private IEnumerator<Wait> cartStaticRoutine()
    {
        _app.Music.playMusic(MusicTrack.Menu);
        Park(seconds: 0);
        // Leaves a moment for the slides to the seats to end before Entrance starts new ones on
        // the same buttons.
        yield return Wait.Seconds(0.05f);
    }

    /// <summary>
    /// The absolute sine gives nine upward bumps of at most 0.18 as t goes from 0 to 1, and ends at
    /// the resting height.
    /// </summary>
    private void Rattle(float t) => _picture.Y = PictureOffset.Y + RattleHeight * MathF.Abs(MathF.Sin(t * Rattles * MathF.PI));

    private void Park(float seconds)
    {
        Start(_cart.SlideTo(Parked, seconds));
        foreach (var rider in _riders)
            Start(rider.Button.SlideTo(rider.Seat, seconds));
    }

    /// <summary>
    /// Its LandSeconds belongs to one button and is separate from the outer constant of that name.
    /// </summary>
    private sealed record Rider(Node Button, Vector2 Seat, Vector2 Peak, Vector2 Rest, float LandSeconds, int Order);
}
