/*
 * Builds a character from layered nodes and moves it a little on each frame towards the current
 * pose. The pose is only a target: a subclass sets it, directly or through clips made by Teach,
 * and MoveTowardsPose carries the arms, trunk and neck there. OnCreate takes up the first pose at
 * once, and Update then runs the blink countdown and eases the rest. One running time drives
 * breath, swing, hop, tremble and speech, so these stay in step with each other.
 */
namespace Quenbry.Game.People;

/// <summary>
/// The rig of every character: a bust that eases into its <see cref="Pose"/>, and blinks and breathes meanwhile. Its
/// origin is between the shoulders; it is about 6 wide at rest and 10 when cheering, and reaches 7.5 up and 4.2 down.
/// </summary>
public class Figure : Node, IUpdatable
{
    private const float BodyY = -1, NeckY = 1.7f, FaceAboveNeck = 2;
    private const float EasePerFrame = 0.24f, BreathDepth = 0.06f;
    private const float BlinkSeconds = 0.12f, ShortestStare = 2, LongestStare = 5, SyllablesPerSecond = 9;

    // Radians a second.
    private const float BreathRate = 2.2f, BeatRate = 13, TrembleRate = 45;

    private static readonly Picture ShutEyes = Art.Get("people/eyes/shut");
    private static readonly Picture[] Syllables =
        [.. new[] { "grin", "talk", "smile", "talk", "grin", "smile", "talk" }.Select(name => Art.Get("people/mouths/" + name))];

    private readonly Node _trunk, _neck, _hairBehind;
    private readonly Arm _left, _right;
    private readonly Sprite _eyes, _mouth, _effect;
    private float _time, _untilBlink, _slump, _bounce;

    public Figure(Looks looks)
    {
        Looks = looks;
        (_left, _right) = (new Arm(looks, side: -1), new Arm(looks, side: 1));
        Animator = Add(new Animator());

        _trunk = Add(new Node());
        // The back hair hangs from the trunk and not from the neck, so that it can lie behind the
        // arms and body. MoveTowardsPose must therefore give it the neck's position and rotation.
        _hairBehind = _trunk.Add(new Node());
        _hairBehind.Add(new Sprite(looks.Layer("back")), 0, FaceAboveNeck);
        _trunk.Add(_left.Behind);
        _trunk.Add(_right.Behind);
        _trunk.Add(new Sprite(looks.Layer("body")), 0, BodyY);
        _neck = _trunk.Add(new Node());
        Head = _neck.Add(new Sprite(looks.Layer("head")), 0, FaceAboveNeck);
        _effect = Head.Add(new Sprite());
        _eyes = Head.Add(new Sprite());
        _mouth = Head.Add(new Sprite());
        Head.Add(new Sprite(looks.Layer("front")));
        _trunk.Add(_left.InFront);
        _trunk.Add(_right.InFront);
    }

    public Looks Looks { get; }

    public Animator Animator { get; }

    public Pose Pose { get; protected set; } = Poses.Calm;

    /// <summary>The middle of the face.</summary>
    protected Node Head { get; }

    /// <summary>Where the hand on the screen's right holds things.</summary>
    protected Node Grip => _right.Grip;

    public void Update()
    {
        // The easing takes a fixed share of the way per frame, whatever the time passed, so
        // without the test for zero a figure would go on moving while time stands still.
        if (!Animator.Enabled || DeltaTime == 0)
            return;
        _time += DeltaTime;
        _untilBlink -= DeltaTime;
        // The eyes are shut while the countdown runs from 0 down to -0.12, and then a new stare of
        // 2 to 5 seconds is drawn.
        if (_untilBlink < -BlinkSeconds)
            PutOffBlink();
        MoveTowardsPose(EasePerFrame);
    }

    protected override void OnCreate()
    {
        PutOffBlink();
        // An ease of 1 covers the whole way, so the figure starts in its pose instead of sliding
        // into it.
        MoveTowardsPose(ease: 1);
    }

    /// <summary>Gives a trigger a clip that takes the poses at their times, and stays in the last.</summary>
    protected Clip Teach(string trigger, params (float Time, Pose Pose)[] poses)
    {
        // The clip is as long as its last pose's time, so at least one pose is needed, with the
        // latest at the end. The last pose stays because nothing sets it back.
        var clip = Animator[trigger] = new Clip(poses[^1].Time);
        foreach (var (time, pose) in poses)
            clip.At(time, () => Pose = pose);
        return clip;
    }

    private void PutOffBlink() => _untilBlink = Stage.CosmeticRandom.Between(ShortestStare, LongestStare);

    private void MoveTowardsPose(float ease)
    {
        var (breath, beat) = (MathF.Sin(_time * BreathRate), MathF.Sin(_time * BeatRate));
        _bounce = float.Lerp(_bounce, Pose.Bounce, ease);
        _slump = float.Lerp(_slump, Pose.Slump, ease);
        // The sine runs at half the beat but its absolute value peaks twice in a cycle, which
        // gives one hop for each full swing of the forearms, about every 0.48 seconds.
        _trunk.Y = BreathDepth * breath + _bounce * MathF.Abs(MathF.Sin(_time * BeatRate / 2));
        _left.MoveTowards(Pose.Left, ease, beat);
        _right.MoveTowards(Pose.Right, ease, beat);

        var neck = new Vector2(Pose.Tremble * MathF.Sin(_time * TrembleRate), NeckY - _slump + BreathDepth / 2 * breath);
        _neck.Position = _hairBehind.Position = neck;
        _neck.Rotation = _hairBehind.Rotation = float.Lerp(_neck.Rotation, Pose.Tilt, ease);

        var face = Pose.Face;
        _eyes.Picture = face.Blinks && _untilBlink < 0 ? ShutEyes : face.Eyes;
        // Nine pictures a second are taken in turn from the seven: at 1 second the index is 9 % 7
        // = 2, "smile". A talking pose thus never shows its face's own mouth.
        _mouth.Picture = Pose.Talks ? Syllables[(int)(_time * SyllablesPerSecond) % Syllables.Length] : face.Mouth;
        _effect.Picture = face.Effect;
    }
}
