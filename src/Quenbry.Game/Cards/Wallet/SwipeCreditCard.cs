using Quenbry.Game.Scenes;

namespace Quenbry.Game.Cards;

/// <summary>A card that is drawn along the reader's top in one stroke, neither too slowly nor too fast.</summary>
public sealed class SwipeCreditCard : PaymentCard, IUpdatable
{
    private const float speedLow = 13.5f, speedHigh = 26, AudibleSpeed = 9;
    private const float CompleteX = 5;

    private static readonly Vector2 startCardReaderPos = new(-5.8f, 1.5f), endCardReaderPos = new(5.7f, 1.5f);

    private readonly AudioSource _swish;
    private double _moveStartTime;
    private float? _lastPositionX;
    private bool _canSoundPlay;

    public SwipeCreditCard(Checkout checkout) : base(checkout, SWIPE_CARD_PAYMENT) =>
        _swish = Add(new AudioSource(Sounds.SwipeRight) { Volume = checkout.App.SoundVolume });

    private bool HasLeftStart => X > startCardReaderPos.X;

    public override void moveCardToReader()
    {
        Order = BehindReader;
        Start(moveToReaderRoutine(startCardReaderPos, 180, 0.75f));
    }

    /// <summary>Brings the card back to the start of the slot for another try.</summary>
    public void reset()
    {
        Start(this.SlideTo(startCardReaderPos, 0.6f));
        this.After(1, () => canMove = true);
    }

    public override void OnTouchBegan(Touch touch)
    {
        base.OnTouchBegan(touch);
        (_moveStartTime, _lastPositionX, _canSoundPlay) = (Stage.Time, null, true);
    }

    public override void OnTouchEnded(Touch touch)
    {
        var gaveUp = isTouched && HasLeftStart;
        base.OnTouchEnded(touch);
        if (!gaveUp)
            return;
        canMove = false;
        _swish.Stop();
        Payment.swipeCardDidntFinish(this);
    }

    /// <summary>Plays, once in a stroke, the sound that tells how fast the card is going.</summary>
    public void Update()
    {
        if (!isTouched || !_canSoundPlay || !HasLeftStart)
            return;
        var swipeSpeed = (X - (_lastPositionX ?? X)) / Stage.StepSeconds;
        _lastPositionX = X;
        if (swipeSpeed <= AudibleSpeed)
            return;
        _canSoundPlay = false;
        _swish.Sound = swipeSpeed switch
        {
            < speedLow => Sounds.SwipeSlow,
            < speedHigh => Sounds.SwipeRight,
            _ => Sounds.SwipeFast,
        };
        _swish.Play();
    }

    protected override void DragTo(Vector2 point)
    {
        X = MathF.Max(X, point.X);
        if (X < CompleteX)
            return;

        // The finger loses the card here, or one held through the verdict would be judged a second time.
        canMove = isTouched = false;
        Start(processCardRoutine((X - startCardReaderPos.X) / (float)(Stage.Time - _moveStartTime)));
    }

    private IEnumerator<Wait> processCardRoutine(float speed)
    {
        if (X < endCardReaderPos.X)
            yield return Wait.For(this.SlideTo(endCardReaderPos, (endCardReaderPos.X - X) / speed));

        if (speed < speedLow)
            Payment.swipeCardTooSlow(this);
        else if (speed > speedHigh)
            Payment.swipeCardTooFast(this);
        else
            Payment.processSwipeCard(this);
    }
}
