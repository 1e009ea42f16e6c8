/*
 * Supplies a single shot: the start-up screen after 5.5 seconds.
 */
namespace Quenbry.Harness.Shots;

public sealed class StartUpShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("start-up", game => game.Open(SceneId.StartUp).Run(5.5f))];
}
