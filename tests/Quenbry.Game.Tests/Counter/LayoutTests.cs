using Quenbry.Game.Counter;

namespace Quenbry.Game.Tests.Counter;

public class LayoutTests
{
    private readonly RandomSource _random = new(1);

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
            var count = 2 + draw % 13;
            var layout = ItemLayout.Choose(level, count, _random);
            seen.Add(layout.SlotSets.Count);
            Assert.All(layout.SlotSets, slots => Assert.Equal((count, count), (slots.Length, slots.Distinct().Count())));
        }

        Assert.Equal(setCounts, seen.Order());
    }

    [Fact]
    public void FourteenStandInLinesOfFourFiveAndFive()
    {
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
            host.Stepped += () => Assert.True(MathF.Abs(tag.X) <= 22 && tag.Y is >= 0 and <= 18, $"{movement}: {tag.Position}");
            host.Run(30);
            var before = tag.Position;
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
        var drawn = Enumerable.Range(0, 200).Select(_ => Wander.Choose(level, _random));
        Assert.Equal(patterns, drawn.OfType<Wander>().Distinct().Count());
    }
}
