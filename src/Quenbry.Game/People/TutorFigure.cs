/*
 * Maps each trigger name to a timed series of poses for the tutor. The constructor teaches the
 * clips to the animator, SetTrigger starts one by its name, and the base class eases the figure
 * through the poses.
 */
using static Quenbry.Game.People.Poses;

namespace Quenbry.Game.People;

/// <summary>Vezur, the store's manager, as every screen shows him.</summary>
public sealed class TutorFigure : Figure
{
    public const string Neutral = "Neutral", Talk = "Talk", TalkMedium = "TalkMedium", TalkLong = "TalkLong";
    public const string Sad = "Sad", Mad = "Mad", Good = "Good", Great = "Great", Amazing = "Amazing", Perfection = "Perfection";

    public TutorFigure(bool holidayHat = false) : base(Looks.Tutor)
    {
        if (holidayHat)
            Head.Add(new Sprite(Looks.Layer("hat")));

        // Replaces the base class's Calm before OnCreate takes up the pose, so he is first seen
        // with his hands on his hips.
        Pose = Attentive;
        Teach(Neutral, (0, Attentive));
        Teach(Talk, (0, Advising), (1.2f, Attentive));
        Teach(TalkMedium, (0, Explaining), (1.1f, Advising), (2.3f, Attentive));
        Teach(TalkLong, (0, Advising), (1.2f, Explaining), (2.5f, Advising), (3.6f, Attentive));
        Teach(Sad, (0, Downcast));
        Teach(Mad, (0, Cross), (1.4f, Stern));
        Teach(Good, (0, Approving));
        // He hops for 1.5 seconds, stands still, and from 2.5 trades the wink for a face that can
        // blink, with thumbs still up.
        Teach(Great, (0, Impressed with { Bounce = 0.25f }), (1.5f, Impressed), (2.5f, Impressed with { Face = Approving.Face }));
        Teach(Amazing, (0, Thrilled), (2.9f, Impressed with { Face = Thrilled.Face }));
        Teach(Perfection, (0, Starstruck));
    }

    public void SetTrigger(string trigger) => Animator.SetTrigger(trigger);
}
