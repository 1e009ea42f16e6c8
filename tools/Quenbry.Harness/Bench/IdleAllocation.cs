using System.Runtime;
using Quenbry.Desktop.Drawing;

namespace Quenbry.Harness.Bench;

/// <summary>What a screen allocates, in stepping and drawing, while it is left alone.</summary>
public static class IdleAllocation
{
    private const float SecondsToSettle = 8;
    private const int SettlingFrames = 60, Frames = 180, Spells = 5;

    private static readonly Vector2 Pixels = Stage.StandardScreen / 10;

    /// <summary>The checkout and the menus. The start-up is never idle: it loads, and leaves.</summary>
    public static IEnumerable<SceneId> Scenes =>
        Enum.GetValues<SceneId>().Where(scene => scene == SceneId.Game || (scene != SceneId.StartUp && !Staging.IsPlayed(scene)));

    /// <summary>The bytes of the worst idle frame. One in which a text or a picture changes is not idle.</summary>
    /// <remarks>
    /// Code that has not been optimised yet may box where the optimised code does not, and while much else is being compiled,
    /// as in a test run, that can take a while. The game as handed out runs precompiled code only, so what counts is the
    /// best of a few spells of frames: an allocation made in every frame, or every few, is in each of them.
    /// </remarks>
    public static long Of(SceneId scene)
    {
        // A collection in the background throws away the rest of this thread's allocation buffer as it ends, and the runtime
        // counts those bytes as this thread's: a frame would be blamed for them. The game runs without such collections.
        if (GCSettings.LatencyMode != GCLatencyMode.Batch)
            throw new InvalidOperationException("Idle frames are measured only without collections in the background.");

        var game = new HeadlessGame();
        new Staging(game.App, game).Open(scene);
        game.Run(SecondsToSettle);

        using var target = new OffscreenCanvas(Pixels);
        var best = long.MaxValue;
        for (var spell = 0; spell < Spells && best > 0; spell++)
            best = Math.Min(best, WorstFrame(game, target, scene));
        return best;
    }

    private static long WorstFrame(HeadlessGame game, OffscreenCanvas target, SceneId scene)
    {
        List<long> idle = [];
        for (var frame = -SettlingFrames; frame < Frames; frame++)
        {
            var (shown, before) = (Shown(game), GC.GetAllocatedBytesForCurrentThread());
            game.Step();
            target.Canvas.Draw(game.Stage);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (frame >= 0 && shown.SetEquals(Shown(game)))
                idle.Add(bytes);
        }

        return idle.Count > Frames / 2 ? idle.Max() : throw new InvalidOperationException($"{scene} is seldom idle.");
    }

    private static HashSet<string?> Shown(HeadlessGame game) =>
        [.. game.Texts, .. game.OnView<Sprite>().Select(sprite => sprite.Picture?.Name)];
}
