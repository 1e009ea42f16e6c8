/*
 * Pauses a level by its button, the Back key or a loss of focus, then goes on, quits or closes the
 * game. The clock and the speakers must stop and resume with the level, and leaving costs a life
 * unless unlimited lives are still running. Unlimited time is added before Play, so it already
 * counts when the level starts.
 */
using Quenbry.Game.Play;

namespace Quenbry.Game.Tests.Play;

public sealed class PauseTests : LevelTest
{
    [Fact]
    public void A_pause_holds_the_clock_and_the_button_works_again_after_it()
    {
        Play();
        var before = Clock;
        for (var round = 0; round < 2; round++)
        {
            Game.Tap(Game.Find<PauseButton>());
            // Back on a paused level must not resume it.
            Game.PressKey(Keys.Back);
            Game.Run(5);
            Assert.Equal((GAME_PAUSE, before, true), (Control.state, Clock, Game.Stage.Speakers.Paused));
            Assert.Contains("Paused Level 20", Game.Texts);
            Game.Tap("Continue");
            Assert.Equal((GAME_PLAY, false), (Control.state, Game.Stage.Speakers.Paused));
        }
    }

    [Fact]
    public void Pausing_in_any_frame_of_the_opening_still_lets_play_begin()
    {
        Open();
        // Each pass pauses and continues once, so pauses fall all through the opening. The limit
        // of 400 makes an opening that never finishes fail the assertion below, not hang.
        for (var frame = 0; frame < 400 && Control.state != GAME_PLAY; frame++)
        {
            Game.PressKey(Keys.Back);
            Game.Tap("Continue");
        }

        Assert.Equal(GAME_PLAY, Control.state);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_is_confirmed_and_owes_a_life(bool unlimited)
    {
        if (unlimited)
            Game.App.Lives.AddUnlimitedTime();
        Play();
        Leave("Stay");
        Assert.Equal(GAME_PLAY, Control.state);

        Leave("Quit");
        Game.WaitFor(SceneId.LevelsMenu);
        // The life may still be owed or already be taken, 5 down to 4; either counts, and with
        // unlimited lives neither may be so.
        Assert.Equal(!unlimited, Game.App.ScoreControl.isLoseLife || Game.Record.lives == 4);
        Assert.False(Game.Stage.Speakers.Paused);

        void Leave(string answer)
        {
            Game.Stage.LoseFocus();
            Game.Tap("Levels");
            Game.Run(0.3f);
            Game.Tap(answer);
        }
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 5)]
    public void Closing_the_game_in_a_level_costs_a_life(bool unlimited, int lives)
    {
        if (unlimited)
            Game.App.Lives.AddUnlimitedTime();
        Play();
        Game.Stage.Quit();
        Assert.Equal(lives, Game.Record.lives);
    }

    [Fact]
    public void The_warning_knows_when_unlimited_lives_have_run_out_during_the_level()
    {
        Game.App.Lives.AddUnlimitedTime();
        Play();
        // Moves the device's clock past the unlimited time without playing those ten minutes.
        Game.Device.Clock.Advance(TimeSpan.FromMinutes(10));
        Game.PressKey(Keys.Back);
        Game.Tap("Levels");
        Game.Run(0.3f);

        Assert.Contains("If you leave this level now, you will lose a life.", Game.Texts);
    }
}
