namespace Quenbry.Game.People;

/// <summary>
/// A jointed arm. It hangs in the figure in two pieces, because the upper arm is drawn behind the body and the forearm in
/// front of the face.
/// </summary>
internal sealed class Arm
{
    private const float UpperLength = 1.8f, ForeLength = 1.5f, ShoulderInset = 0.4f;

    private readonly Node _upper, _elbowOutline, _elbow;
    private readonly Sprite _hand, _handLine;
    private float _upperAngle = Gesture.Down.Upper, _foreAngle = Gesture.Down.Fore;

    /// <param name="side">1 for the arm on the screen's right, -1 for its mirror image.</param>
    public Arm(Looks looks, int side)
    {
        foreach (var piece in new[] { Behind, InFront })
            (piece.X, piece.Stretch) = (side * (looks.HalfWidth - ShoulderInset), new Vector2(side, 1));

        var colour = looks.LongSleeves ? looks.Sleeve : looks.Skin;
        _elbowOutline = Behind.Add(new Sprite(Art.Get("people/arms/elbow")));
        _upper = Behind.Add(Limb("upper", colour));
        if (!looks.LongSleeves)
            _upper.Add(Limb("sleeve", looks.Sleeve));

        _elbow = InFront.Add(Limb("fore", colour));
        Grip = _elbow.Add(new Node(), 0, -ForeLength);
        _hand = _elbow.Add(new Sprite { Tint = looks.Skin, Rotation = 180 }, 0, -ForeLength);
        _handLine = _hand.Add(new Sprite());
    }

    public Node Behind { get; } = new();

    public Node InFront { get; } = new();

    /// <summary>A point at the wrist, behind the hand, that stays upright.</summary>
    public Node Grip { get; }

    /// <param name="ease">The share of the remaining way to go.</param>
    /// <param name="beat">The place in a swing, from -1 to 1.</param>
    public void MoveTowards(Gesture gesture, float ease, float beat)
    {
        _upperAngle = float.Lerp(_upperAngle, gesture.Upper, ease);
        _foreAngle = float.Lerp(_foreAngle, gesture.Fore + gesture.Swing * beat, ease);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(_upperAngle));
        _upper.Rotation = _upperAngle;
        _elbow.Position = _elbowOutline.Position = new Vector2(sin, -cos) * UpperLength;
        _elbow.Rotation = _elbowOutline.Rotation = _foreAngle;
        Grip.Rotation = -_foreAngle;
        (_hand.Picture, _handLine.Picture) = (gesture.Hand.Fill, gesture.Hand.Line);
    }

    private static Sprite Limb(string name, Color colour)
    {
        var limb = new Sprite(Art.Get($"people/arms/{name}")) { Tint = colour };
        limb.Add(new Sprite(Art.Get($"people/arms/{name}-line")));
        return limb;
    }
}
