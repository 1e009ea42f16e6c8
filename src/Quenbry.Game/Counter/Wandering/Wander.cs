/*
 * Holds the table that decides how a barcode label wanders at each level. Choose finds the level's
 * band, draws a group and then an entry from it, and returns that entry, or null for a label that
 * stands still. TagWanderer then plays the entry, reading the speed for movements that travel and
 * the difficulty for teleporting.
 */
using static Quenbry.Game.Counter.Movement;

namespace Quenbry.Game.Counter;

/// <summary>A way to wander, and how fast; jumping has a difficulty in place of a speed.</summary>
public readonly record struct Wander(Movement Movement, float Speed, int Difficulty = 0)
{
    private const float SPEED_SLOW = 8.5f, SPEED_MEDIUM = 10, SPEED_FAST = 11;
    /// <summary>
    /// TagWanderer.EaseOff also uses these: a speed above SPEED_FAST3 is redrawn between the other
    /// two.
    /// </summary>
    public const float SPEED_FAST2 = 12, SPEED_FAST3 = 12.75f, SPEED_FAST4 = 13.25f;

    private const Movement Side = MOVEMENT_SIDETOSIDE, Around = MOVEMENT_AROUND;
    private const Movement ZigAcross = MOVEMENT_ZIGZAG_SIDETOSIDE, ZigUp = MOVEMENT_ZIGZAG_UPDOWN;
    private const Movement Ellipse = MOVEMENT_ELIPSOID, Eight = MOVEMENT_FIGURE8;
    private const Movement Triangle = MOVEMENT_TRIANGLE, Sine = MOVEMENT_SINE;
    private const Movement Out = MOVEMENT_LEFT_RIGHT_DISAPPEAR, OutSlanted = MOVEMENT_DIAGONAL_DISAPPEAR;
    private const Movement JumpSide = MOVEMENT_SIDETOSIDE_TELEPORT;
    private const Movement JumpAcross = MOVEMENT_ZIGZAG_SIDETOSIDE_TELEPORT, JumpUp = MOVEMENT_ZIGZAG_UPDWON_TELEPORT;

    /// <summary>By level: one group is drawn, then one of its entries. An empty entry stands still.</summary>
    private static readonly (int LastLevel, Wander?[][] Groups)[] Bands =
    [
        (17, [At(SPEED_SLOW, Side)]),
        (18, [At(SPEED_SLOW, Side, Around)]),
        (20, [At(SPEED_MEDIUM, Side, Around)]),
        (22, [At(SPEED_MEDIUM, ZigAcross, ZigUp)]),
        (26, [At(SPEED_MEDIUM, Side, Around, ZigAcross, ZigUp)]),
        (31, [[.. At(SPEED_FAST, Side, Around), .. At(SPEED_MEDIUM, ZigAcross, ZigUp)]]),
        (34, [[.. At(SPEED_FAST, ZigUp), .. At(SPEED_MEDIUM, Ellipse)]]),
        (43, [[.. At(SPEED_FAST, ZigAcross, ZigUp, Ellipse), .. At(SPEED_MEDIUM, Eight)]]),
        (47, [At(SPEED_FAST, Ellipse, Eight, Out)]),
        (49, [At(SPEED_FAST, Out, OutSlanted)]),
        (54, [At(SPEED_FAST, Ellipse, Eight, Out, OutSlanted)]),
        (59, [At(SPEED_FAST2, Side, Around), At(SPEED_FAST, JumpSide, JumpAcross, JumpUp)]),
        (63, [At(SPEED_FAST2, ZigAcross, ZigUp, Ellipse, Eight)]),
        (69, [At(SPEED_FAST2, Out, OutSlanted, JumpSide, JumpAcross, JumpUp)]),
        (74, [At(SPEED_FAST3, Around), [.. At(SPEED_FAST3, ZigAcross, ZigUp), .. At(SPEED_FAST2, Ellipse, Eight)]]),
        (79, [[.. At(SPEED_FAST, Triangle), Jumps(1)]]),
        (84, [[.. At(SPEED_FAST3, JumpSide), .. At(SPEED_FAST2, JumpAcross, JumpUp, Triangle), Jumps(2)]]),
        (89, [[.. At(SPEED_FAST3, Triangle, Sine), Jumps(2)]]),
        (94, [[Jumps(1), Jumps(1), .. At(SPEED_FAST2, JumpAcross, JumpUp)]]),
        (100, [[.. At(SPEED_FAST3, Ellipse, Eight, Triangle, JumpSide), null, null, null]]),
        (106, [[Jumps(3), Jumps(3), .. At(SPEED_FAST3, JumpAcross, JumpUp)]]),
        (119, [[null]]),
        (int.MaxValue, [[.. At(SPEED_FAST4, Out, OutSlanted, JumpSide, JumpAcross, JumpUp, Triangle, Sine), Jumps(4)]]),
    ];

    /// <summary>
    /// Find takes the first band that reaches the level, so the rows must stay in ascending order,
    /// and the int.MaxValue row must stay last so that every level finds one. Level 57 falls in the
    /// row ending at 59, where the first draw settles between plain and jumping movements before
    /// the second picks one. Level 110 has only the empty entry and gives null.
    /// </summary>
    public static Wander? Choose(int level, RandomSource random) =>
        random.Pick(random.Pick(Array.Find(Bands, band => level <= band.LastLevel).Groups));

    /// <summary>
    /// Makes one group in which all entries share a speed; rows that mix speeds spread several of
    /// these into a single group.
    /// </summary>
    private static Wander?[] At(float speed, params Movement[] movements) =>
        [.. movements.Select(movement => new Wander(movement, speed))];

    /// <summary>
    /// Difficulties 1 to 3 give fixed rests that get shorter, and 4 falls to the random rest in
    /// teleportRoutine.
    /// </summary>
    private static Wander Jumps(int difficulty) => new(MOVEMENT_TELEPORT, 0, difficulty);
}
