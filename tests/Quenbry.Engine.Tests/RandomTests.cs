/*
 * Compares twenty pairs of draws from a used, reseeded stage with those of a new one, so Reseed
 * must reset both Random and CosmeticRandom.
 */
namespace Quenbry.Engine.Tests;

public sealed class RandomTests
{
    [Fact]
    public void AReseededStageDrawsAsANewStageWithThatSeed()
    {
        var used = new Stage(seed: 1, new RecordingSpeakers());
        Draws(used);
        used.Reseed(7);
        var fresh = new Stage(seed: 7, new RecordingSpeakers());

        Assert.Equal(Draws(fresh), Draws(used));
    }

    private static List<int> Draws(Stage stage) =>
        [.. Enumerable.Range(0, 20).SelectMany(_ => (int[])[stage.Random.Between(0, 1000), stage.CosmeticRandom.Between(0, 1000)])];
}
