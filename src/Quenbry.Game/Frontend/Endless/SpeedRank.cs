/*
 * Ranks a total time by walking a table of rising time limits: the first limit that the time does
 * not exceed decides the title, badge picture, trigger and remark.
 */
using Quenbry.Game.People;

namespace Quenbry.Game.Frontend;

/// <summary>What a total time in the change maker earns: a title, a badge, and the tutor's reaction.</summary>
public sealed record SpeedRank(float MostSeconds, string Title, string Badge, string Trigger, string Remark)
{
    /// <summary>
    /// Must stay in rising order of MostSeconds, because the lookup stops at the first match. The
    /// infinite limit at the end catches every longer time, so First does not run out of ranks and
    /// throw.
    /// </summary>
    private static readonly SpeedRank[] FastestFirst =
    [
        new(95, "BULLET TRAIN!!", "bullet-train", TutorFigure.Perfection, "Bullet train fast! You reached the highest level!"),
        new(110, "AIRPLANE SPEED!", "airplane", TutorFigure.Perfection, "You are perfection!"),
        new(125, "DRIVING SPEED!", "driving", TutorFigure.Amazing, "You're a pro!"),
        new(145, "SCOOTER SPEED", "scooter", TutorFigure.Great, "You're doing great!"),
        new(165, "BIKING SPEED", "biking", TutorFigure.Good, "That was good."),
        new(185, "RUNNING SPEED", "running", TutorFigure.Good, "Pretty decent."),
        new(205, "WALKING SPEED", "walking", TutorFigure.Neutral, "You're getting there."),
        new(float.PositiveInfinity, "CRAWLING SPEED..", "crawling", TutorFigure.Sad, "You need more practice."),
    ];

    public Picture Picture => Art.Get("badges/rank-" + Badge);

    /// <summary>
    /// Limits are inclusive: 110 seconds still earns the airplane, while 110.5 falls through to the
    /// driving rank.
    /// </summary>
    public static SpeedRank Of(float totalSeconds) => FastestFirst.First(rank => totalSeconds <= rank.MostSeconds);
}
