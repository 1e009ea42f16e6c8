using Quenbry.Game.Frontend;
using Quenbry.Game.Play;
using Quenbry.Game.Yen;

namespace Quenbry.Harness;

/// <summary>
/// Misuses the game in rounds. Each goes to some screen, makes mischief there in turns with the navigator, and ends with
/// the game being closed or else with the proof that play can go on.
/// </summary>
public sealed class Monkey(int seed, TextWriter report)
{
    private const int RoundsPerDevice = 4, MostBursts = 12;
    private const float TravelSeconds = 45, LongestWaitSeconds = 300, MostBurstSeconds = 12;

    /// <summary>Several times what it takes to finish the longest level and get to the start menu.</summary>
    private const float WayHomeSeconds = 1800;

    /// <summary>The screens that no errand leads through, and that random taps alone would seldom stay on.</summary>
    private static readonly SceneId[] SideScreens =
        [SceneId.Settings, SceneId.Shop, SceneId.GameMode, SceneId.Achievements, SceneId.ItemsCollection, SceneId.Credits];

    private readonly Random _random = new(seed);
    private readonly SortedDictionary<SceneId, long> _frames = [];
    private Mischief? _mischief;
    private int _gamesPlayed;

    /// <returns>The exit code.</returns>
    public int Play(TimeSpan duration)
    {
        var played = TimeSpan.Zero;
        while (played < duration)
        {
            var runs = new GameRuns(_random.AnyDevice(), _random);
            runs.Launched += Watch;
            try
            {
                runs.Launch();
                for (var round = 0; round < RoundsPerDevice && played + runs.Played < duration; round++)
                    PlayRound(runs);
            }
            catch (Exception failure)
            {
                report.WriteLine($"{runs.Describe(failure)}\nmonkey failed with seed {seed}");
                return 1;
            }

            played += runs.Played;
        }

        var seconds = _frames.Select(scene => $"{scene.Key} {scene.Value * Stage.StepSeconds:0}");
        report.WriteLine($"Seconds by scene: {string.Join(", ", seconds)}");
        report.WriteLine($"monkey passed with seed {seed} after {played.TotalMinutes:0} minutes, "
            + $"with {_gamesPlayed} games played to their end");
        return 0;
    }

    private void Watch(HeadlessGame game)
    {
        game.Stepped += new Invariants(game).Check;
        game.Stepped += () => _frames[game.Scene] = _frames.GetValueOrDefault(game.Scene) + 1;
        _mischief = new Mischief(game, _random);
    }

    private void PlayRound(GameRuns runs)
    {
        var isYen = _random.OneIn(16);
        if (isYen)
            runs.Launch(new YenGame(_random.Next(LevelDesignYen.LastLevel) + 1, IsTimed: _random.OneIn(3)));

        var game = runs.Game;
        var errand = new Errand
        {
            Destination = _random.AnyOf(Destination.StartMenu, Destination.Levels, Destination.Levels, Destination.Drill),
            IsTimed = _random.OneIn(2),
        };
        var navigator = Hire(game, errand);
        Travel(game, navigator, errand.Destination);
        if (_random.OneIn(4))
            RunTheClockDown(game, navigator);
        for (var bursts = _random.Next(MostBursts); bursts >= 0; bursts--)
            MakeMischief(game, navigator, isAlone: errand.Destination == Destination.StartMenu || _random.OneIn(4));

        if (!_random.OneIn(4))
            ProvePlayGoesOn(game, navigator, errand);
        else
            Reopen(runs);
        if (isYen)
            runs.Launch();
    }

    private Navigator Hire(HeadlessGame game, Errand errand)
    {
        var mistakes = _random.AnyOf(0, 0.05f);
        var cashier = new Cashier(game, mistakes, _random.Next(), buysEnergy: true);
        var yenCashier = Cashier.ForYen(game, mistakes, _random.Next());
        return new Navigator(game, errand, _random.Next(), WorkCheckout);

        bool WorkCheckout() => (game.Scene == SceneId.GameYen ? yenCashier : cashier).TakeTurn();
    }

    /// <summary>It may stop short, in whatever dialog lies on the way, or go on to the screen that follows a game.</summary>
    private void Travel(HeadlessGame game, Navigator navigator, Destination destination)
    {
        if (destination == Destination.StartMenu)
        {
            if (game.Scene == SceneId.StartMenu && !_random.OneIn(4))
                game.Open(_random.AnyOf(SideScreens));
            return;
        }

        var seconds = _random.OneIn(4) ? _random.NextSingle() * MostBurstSeconds : TravelSeconds;
        Spend(game, seconds, () => navigator.TakeTurn(), until: () => game.Stage.Scene is not MenuScene);
        if (_random.OneIn(4))
            Spend(game, WayHomeSeconds, () => navigator.TakeTurn(), until: () => game.Stage.Scene is MenuScene);
    }

    /// <summary>Lets a timed game come to its last seconds, so that they run out in the middle of whatever follows.</summary>
    private void RunTheClockDown(HeadlessGame game, Navigator navigator)
    {
        if (!game.Record.IsTimed || game.All<HudBadge>().FirstOrDefault(badge => badge is Timer or TimerYen) is not { } clock)
            return;

        Spend(game, _random.NextSingle() * TravelSeconds, () => navigator.TakeTurn(), until: () => clock.IsDestroyed);
        var lastSeconds = _random.Next(1, (int)MostBurstSeconds).ToText();
        Spend(game, LongestWaitSeconds, () => game.Step(), until: () => clock.IsDestroyed || clock.Text.Text == lastSeconds);
    }

    private void MakeMischief(HeadlessGame game, Navigator navigator, bool isAlone)
    {
        _mischief?.Begin(framesApart: isAlone ? _random.AnyOf(2, 10, 40) : _random.AnyOf(20, 100, 400));
        Spend(game, _random.NextSingle() * MostBurstSeconds, isAlone ? () => game.Step() : () => navigator.TakeTurn());
        if (isAlone || _random.OneIn(2))
            return;

        // A calm spell takes the game further than mischief would let it get.
        _mischief?.End();
        Spend(game, _random.NextSingle() * MostBurstSeconds, () => navigator.TakeTurn());
    }

    private static void Spend(HeadlessGame game, float seconds, Action act, Func<bool>? until = null)
    {
        for (var end = game.Stage.Frame + seconds / Stage.StepSeconds; game.Stage.Frame < end && until?.Invoke() != true;)
            act();
    }

    /// <summary>
    /// A game must be played to its end: a level's or a drill's result screen must come up that was not on view already.
    /// Then the menus must lead back to the start menu. A player who is out of lives on the way waits for one.
    /// </summary>
    private void ProvePlayGoesOn(HeadlessGame game, Navigator navigator, Errand errand)
    {
        _mischief?.End();
        errand.Destination = Destination.Levels;
        var scene = game.Stage.Scene;
        var hasEnded = new LifeWait(game).Until(
            () => game.Stage.Scene != scene && game.Scene is SceneId.WinLose or SceneId.ChangeMakerResults);
        navigator.GoOnUntil(hasEnded, WayHomeSeconds);
        _gamesPlayed++;
        errand.Destination = Destination.StartMenu;
        navigator.GoOnUntil(() => game.Scene == SceneId.StartMenu, WayHomeSeconds);
    }

    private void Reopen(GameRuns runs)
    {
        if (!_random.OneIn(3))
            runs.Restart(away: _random.TimeJump());
        else
            runs.Launch();

        for (var damage = new Damage(_random); !_random.OneIn(3);)
        {
            if (_random.OneIn(3))
                damage.ToAnyFile(runs.Device);
            else
                damage.ToValues(runs.Device, runs.Game.Record);
            runs.Launch();
        }
    }
}
