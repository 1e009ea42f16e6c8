/*
 * Checks the geometry of the counter: the slots that items stand in, the paths of wandering tags,
 * and the place of the scanner at rest. The slot and pattern tests call the choosers directly and
 * gather many draws from one shared random source. The wandering test steps a bare stage, while
 * the scanner test starts a whole level on a given screen and compares boxes in world coordinates.
 */
using Quenbry.Game.Counter;
using Quenbry.Game.Register;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Tests.Counter;

public class LayoutTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so a case starts from the same
    /// random state whichever others ran before it.
    /// </summary>
    private readonly RandomSource _random = new(1);

    /// <summary>Every currency's checkout, each on a shape of screen of its own, from the usual to tall or squarer.</summary>
    public static TheoryData<int, int, int> Checkouts => new()
    {
        { Currency.Dollar.TimedMode, 1080, 1920 },
        { Currency.CanadianDollar.TimedMode, 1080, 2400 },
        { Currency.Pound.TimedMode, 1000, 2160 },
        { Currency.AustralianDollar.TimedMode, 1200, 1920 },
        { Currency.Euro.TimedMode, 1536, 2048 },
    };

    [Theory]
    [InlineData(105, new[] { 1 })]
    [InlineData(106, new[] { 1 })]
    [InlineData(109, new[] { 1 })]
    [InlineData(110, new[] { 1, 2 })]
    [InlineData(131, new[] { 1, 2, 3 })]
    [InlineData(141, new[] { 2, 3 })]
    [InlineData(155, new[] { 2, 3 })]
    public void EveryPieceHasASlotOfItsOwn(int level, int[] setCounts)
    {
        HashSet<int> seen = [];
        for (var draw = 0; draw < 500; draw++)
        {
            // The remainder runs from 0 to 12, so the count goes from 2 to 14 and round again:
            // draw 0 gives 2, draw 12 gives 14, draw 13 gives 2.
            var count = 2 + draw % 13;
            var layout = ItemLayout.Choose(level, count, _random);
            seen.Add(layout.SlotSets.Count);
            // The length catches a set that is too short or too long, and the distinct count
            // catches two items on one slot.
            Assert.All(layout.SlotSets, slots => Assert.Equal((count, count), (slots.Length, slots.Distinct().Count())));
        }

        // Equality works both ways: at level 110, a missing 2 fails as surely as an unexpected 3.
        // Sorting is needed because a hash set promises no order.
        Assert.Equal(setCounts, seen.Order());
    }

    [Fact]
    public void FourteenStandInLinesOfFourFiveAndFive()
    {
        // Leaving out the first of the five gives the line of four, so 4 + 5 + 5 = 14 positions
        // are compared in order.
        float[] five = [-9.5f, -4.75f, 0, 4.75f, 9.5f];
        Assert.Equal([.. five[1..], .. five, .. five], SlotGrid.orderlySpritesSetting(14, _random).Select(slot => slot.X));
    }

    [Fact]
    public void EveryWanderingPatternKeepsMovingNearTheBand()
    {
        foreach (var movement in Enum.GetValues<Movement>())
        {
            var host = new HeadlessHost(new Stage(1, new RecordingSpeakers()));
            var tag = host.Stage.Scene.Add(new Node());
            tag.Start(new TagWanderer(tag, new Wander(movement, Wander.SPEED_FAST4), _random).Run());
            // Hooked up before the run, so the limits are checked along the path and not just
            // where it ends.
            host.Stepped += () => Assert.True(MathF.Abs(tag.X) <= 22 && tag.Y is >= 0 and <= 18, $"{movement}: {tag.Position}");
            host.Run(30);
            var before = tag.Position;
            // A tag that had come to a stop during the first run would show the same position
            // twice.
            host.Run(3.3f);
            Assert.NotEqual(before, tag.Position);
        }
    }

    [Theory]
    [InlineData(17, 1)]
    [InlineData(55, 5)]
    [InlineData(100, 4)]
    [InlineData(107, 0)]
    [InlineData(155, 8)]
    public void ALevelDrawsFromItsOwnWanderingPatterns(int level, int patterns)
    {
        // OfType drops null draws, so the 0 expected at level 107 means that no draw gave a
        // pattern.
        var drawn = Enumerable.Range(0, 200).Select(_ => Wander.Choose(level, _random));
        Assert.Equal(patterns, drawn.OfType<Wander>().Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Checkouts))]
    public void TheScannerAtRestIsOnViewAndCoversNoRowOfAFullTapeAndNoKey(int mode, int width, int height)
    {
        var game = new HeadlessGame(device: new Device { ScreenSize = new(width, height) });
        game.StartLevel([new([new(0, 1, BARCODE_ITEM)])], Training.ScanningDay, mode);
        var (scanner, register) = (game.Find<Checkout>().Scanner, game.Find<Checkout>().CashRegister);
        game.RunUntil(() => scanner.canMove);

        // A tape as full as it gets, down to the lowest row under the rule.
        for (var row = 0; row < RegisterTape.RowsShown; row++)
            register.Tape.addObjectToPriceTextList(new TapeRow());
        // The sums come on top of a tape that already has all its rows, yet the visible rows must
        // still number RowsShown, so older rows have to give way.
        register.Tape.AddSum(new TapeRow("Total"));
        register.Tape.AddSum(new TapeRow("Cash"));

        var rest = scanner.Collider!.Box.Transform(scanner.WorldMatrix);
        var rows = register.Tape.Children.OfType<TapeRow>().Where(row => row.Visible)
            .Select(row => Box.Around(Vector2.Zero, new(TapeRow.Width, TapeRow.Height)).Transform(row.WorldMatrix)).ToList();
        var keys = register.Subtree().OfType<KeyCap>()
            .Select(cap => cap.Children.OfType<Panel>().First())
            .Select(face => face.Bounds!.Value.Transform(face.WorldMatrix)).ToList();
        Assert.Equal(RegisterTape.RowsShown, rows.Count);
        // With no keys found, the overlap check below would pass without testing anything.
        Assert.True(keys.Count >= 19, $"{keys.Count} keys");
        Assert.DoesNotContain(rows, rest.Overlaps);
        Assert.DoesNotContain(keys, rest.Overlaps);

        var camera = game.Stage.CameraOf(Layers.Default);
        // HalfWidth and Size are half extents, so doubling them gives the full view around the
        // origin. With both corners of the scanner's box inside it, the whole box is inside.
        var view = Box.Around(Vector2.Zero, new Vector2(camera.HalfWidth, camera.Size) * 2);
        Assert.True(view.Contains(rest.Min) && view.Contains(rest.Max), $"{rest} lies outside {view}");
    }
}
