/*
 * Turns a Wander into an endless routine that keeps setting the tag's position. Run picks the
 * routine by movement, and whoever starts it has to stop it, since no pattern ends by itself.
 * Patterns of straight legs yield one SlideTo wait per leg, the curves and the sine course set the
 * position frame by frame, and teleporting only jumps and rests. The routines work out the next
 * leg from where the tag is now, and share _speed, which EaseOff may redraw between passes.
 */
using static Quenbry.Game.Counter.Movement;
using static Quenbry.Game.Counter.TagBand;

namespace Quenbry.Game.Counter;

/// <summary>Moves a tag along one pattern, for as long as its routine is left to run.</summary>
public sealed class TagWanderer(Node tag, Wander wander, RandomSource random)
{
    private const float EntryX = 19, ExitX = 22, NearSideX = 7, LatestPhase = 357.5f;
    private const float ZigzagMargin = 4, ZigzagStep = 2, ZigzagSwing = 5;

    private float _speed = wander.Speed;

    public IEnumerator<Wait> Run() => wander.Movement switch
    {
        MOVEMENT_SIDETOSIDE => sideToSideRoutine(),
        MOVEMENT_SIDETOSIDE_TELEPORT => sideToSideTeleportRoutine(),
        MOVEMENT_UPDOWN => upDownRoutine(),
        MOVEMENT_AROUND => aroundRoutine(),
        MOVEMENT_ZIGZAG_SIDETOSIDE => zigzagRoutine(across: true, jumps: false),
        MOVEMENT_ZIGZAG_SIDETOSIDE_TELEPORT => zigzagRoutine(across: true, jumps: true),
        MOVEMENT_ZIGZAG_UPDOWN => zigzagRoutine(across: false, jumps: false),
        MOVEMENT_ZIGZAG_UPDWON_TELEPORT => zigzagRoutine(across: false, jumps: true),
        MOVEMENT_ELIPSOID => MoveObjectElipsoid(),
        MOVEMENT_FIGURE8 => MoveObjectFigure8(),
        MOVEMENT_LEFT_RIGHT_DISAPPEAR => disappearRoutine(slanted: false),
        MOVEMENT_DIAGONAL_DISAPPEAR => disappearRoutine(slanted: true),
        MOVEMENT_TRIANGLE => triangleRoutine(),
        MOVEMENT_SINE => sinRoutine(),
        _ => teleportRoutine(),
    };

    private float EitherWay() => random.Toss() ? 1 : -1;

    private float AnyHeight() => random.Between(MIN_Y, MAX_Y);

    /// <summary>
    /// Dividing distance by speed keeps the pace even whatever the length: 18 units at speed 12
    /// take 1.5 seconds.
    /// </summary>
    private Wait SlideTo(Vector2 to) => Wait.For(tag.SlideTo(to, Vector2.Distance(tag.Position, to) / _speed));

    private Wait ToFarSide() => SlideTo(new(tag.X < 0 ? MAX_X : MIN_X, tag.Y));

    private Wait ToFarEnd() => SlideTo(new(tag.X, tag.Y < MID_Y ? MAX_Y : MIN_Y));

    /// <summary>The very top speed does not last: it is drawn again until it has come down.</summary>
    private void EaseOff()
    {
        // A draw of 12.5 is kept from then on, but 13 is still above the limit and is drawn again
        // at the next call.
        if (_speed > Wander.SPEED_FAST3)
            _speed = random.Between(Wander.SPEED_FAST2, Wander.SPEED_FAST4);
    }

    /// <summary>Jumps to the upper half of the band and makes for a side: the far one, if the other is close.</summary>
    private Wait JumpThenToSide()
    {
        tag.Position = new(random.Between(MIN_X, MAX_X), random.Between(MID_Y, MAX_Y));
        // Avoids a very short first leg: from X 8 the tag crosses to -9, while from X 3 it may go
        // either way.
        return MathF.Abs(tag.X) > NearSideX ? ToFarSide() : SlideTo(new(EitherWay() * MAX_X, tag.Y));
    }

    private IEnumerator<Wait> sideToSideRoutine()
    {
        yield return JumpThenToSide();
        while (true)
            yield return ToFarSide();
    }

    private IEnumerator<Wait> sideToSideTeleportRoutine()
    {
        while (true)
        {
            EaseOff();
            yield return JumpThenToSide();
        }
    }

    private IEnumerator<Wait> upDownRoutine()
    {
        tag.Position = AnyPoint(random);
        // A tag that starts near an end skips this leg, because ToFarEnd already gives it a long
        // one: from 14.5 it goes down to 4.
        if (tag.Y is >= 5 and <= 14.2f)
            yield return SlideTo(new(tag.X, random.Between(0, 2) == 1 ? MIN_Y : MAX_Y));
        while (true)
            yield return ToFarEnd();
    }

    private IEnumerator<Wait> aroundRoutine()
    {
        tag.Position = new(EitherWay() * MAX_X, AnyHeight());
        yield return SlideTo(new(tag.X, random.Toss() ? MIN_Y : MAX_Y));
        var across = true;
        for (var moves = 1; ; moves++)
        {
            // Legs across and along alternate, which leads round the edge of the band. Each fourth
            // leg is tossed for instead, so the tag may run back over the edge it has just
            // followed and go round the other way.
            if (moves % 4 == 0)
                across = random.Toss();
            yield return across ? ToFarSide() : ToFarEnd();
            across = !across;
        }
    }

    private IEnumerator<Wait> zigzagRoutine(bool across, bool jumps)
    {
        var swing = 0f;
        for (var first = true; ; first = false)
        {
            if (jumps)
                EaseOff();
            if (first || jumps)
            {
                tag.Position = across
                    ? new(EitherWay() * MAX_X, random.Between(MIN_Y + ZigzagMargin, MAX_Y - ZigzagMargin))
                    : new(random.Between(MIN_X + ZigzagMargin, MAX_X - ZigzagMargin), random.Toss() ? MAX_Y : MIN_Y);
                swing = EitherWay() * ZigzagSwing;
            }

            // The direction is chosen anew for each pass. Going across from X -9, six steps of 2
            // reach 3, and the next pass leads back to -9.
            var step = (across ? tag.X < 0 : tag.Y < 5) ? ZigzagStep : -ZigzagStep;
            // The number of moves is even, so the swings cancel out and the next pass starts with
            // the same swing.
            for (var moves = across ? 6 : 4; moves > 0; moves--, swing = -swing)
                yield return SlideTo(tag.Position + (across ? new Vector2(step, swing) : new Vector2(swing, step)));
        }
    }

    private IEnumerator<Wait> MoveObjectElipsoid()
    {
        // The sign of turn sets the direction, and its size slows the angle: at speed 11 it grows
        // by about 2 radians a second, a lap in roughly 3.2 seconds.
        var (width, height, turn) = (random.Between(5.5f, 7.9f), random.Between(3.9f, 6.2f), EitherWay() * 0.18f);
        return Follow(1, angle => new(width * MathF.Cos(turn * angle), height * MathF.Sin(turn * angle)));
    }

    private IEnumerator<Wait> MoveObjectFigure8()
    {
        var sign = EitherWay();
        // The factor runs from 1 at the outer ends, where X is 7.5 or -7.5, to 0.5 where the loops
        // cross in the middle.
        return Follow(0.17f, t => 2 / (3 - MathF.Cos(2 * t)) * new Vector2(7.5f * MathF.Cos(t), 6 * MathF.Sin(2 * t * sign)));
    }

    /// <summary>Follows a closed curve around the middle of the band, from anywhere on it.</summary>
    private IEnumerator<Wait> Follow(float rate, Func<float, Vector2> curve)
    {
        // The phase is in radians and grows without limit, which the periodic curves allow. Here
        // speed scales the phase, not the distance covered.
        for (var phase = random.Between(0, LatestPhase); ; phase += tag.Stage.DeltaTime * _speed * rate)
        {
            tag.Position = curve(phase) + new Vector2(0, MID_Y);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> disappearRoutine(bool slanted)
    {
        while (true)
        {
            EaseOff();
            var way = EitherWay();
            tag.Position = new(-way * EntryX, AnyHeight());
            // Without a slant, tag.Y is the entry height set just above, so the course is level.
            // It starts and ends outside the band's -9 to 9.
            yield return SlideTo(new(way * ExitX, slanted ? AnyHeight() : tag.Y));
        }
    }

    private IEnumerator<Wait> triangleRoutine()
    {
        var corners = MovingPriceTagTriangle.create(random);
        tag.Position = corners[2];
        while (true)
        {
            EaseOff();
            // Each lap starts and ends at corner 2, so the toss can reverse the direction without
            // a jump.
            var first = random.Toss() ? 0 : 1;
            yield return SlideTo(corners[first]);
            yield return SlideTo(corners[1 - first]);
            yield return SlideTo(corners[2]);
        }
    }

    private IEnumerator<Wait> sinRoutine()
    {
        while (true)
        {
            var (way, height) = (EitherWay(), AnyHeight());
            // At speed 12.75 the tag gains 2.55 units a second, so the 41 units of a crossing take
            // about 16 seconds.
            for (var gone = -EntryX; gone < ExitX; gone += tag.Stage.DeltaTime * _speed * 0.2f)
            {
                tag.Position = new(way * gone, height + MathF.Sin(way * gone));
                yield return Wait.Frame;
            }
        }
    }

    private IEnumerator<Wait> teleportRoutine()
    {
        while (true)
        {
            tag.Position = AnyPoint(random);
            // Only the difficulty counts here; the speed, zero for these entries, is never divided
            // by because nothing slides.
            var rest = wander.Difficulty switch { 1 => 2.25f, 2 => 1.75f, 3 => 1.25f, _ => random.Between(0.8f, 3.2f) };
            yield return Wait.Seconds(rest);
        }
    }
}
