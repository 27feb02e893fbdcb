/*
 * Drives a whole game without a screen and checks how the countdown loses, gains and freezes time.
 * A test sets the seconds left or the freeze, then acts through taps, keys, events or the timers,
 * and reads labels, values or the warning light. Time passes only while the game is run, so the
 * run lengths are part of what is tested.
 */
namespace Sorting.Tests;

public sealed class CountdownTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnShelves("AB. AB. AB.");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_countdown_waits_for_the_first_touch_and_stands_still_under_a_popup_and_in_free_edit()
    {
        _game.SecondsLeft = 127;
        _game.Run(3);
        var player = new PointerPlayer(_game);
        // Three taps with 0.7 seconds after each give about 2.1 seconds of play, which takes 127
        // down to 125, shown as 02:05.
        for (int touch = 0; touch < 3; touch++)
        {
            player.Tap(0, 0);
            _game.Run(0.7f);
        }

        _game.Host.PressKey(Key.Back);
        _game.Run(3);
        _game.Gameplay.FreeEdit.EnableFreeEditMode();
        _game.Run(3);

        Assert.Equal("02:05", _game.TextOf("time"));
        Assert.Equal("Level 2", _game.TextOf("level"));
        _game.Gameplay.BoardManager.SaveChanges();
        Assert.Equal("Level 2*", _game.TextOf("level"));
    }

    /// <summary>
    /// Lost time comes off the freeze first: 5 seconds lost with 2 frozen leave 20 - 3 = 17. Gains
    /// go to the level time alone, which stops at zero and at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(20, 5, -1, 20, 4)]
    [InlineData(20, 2, -5, 17, 0)]
    [InlineData(20, 5, 30, 50, 5)]
    [InlineData(3, 0, -5, 0, 0)]
    [InlineData(20, 0, int.MaxValue, int.MaxValue, 0)]
    public void A_freeze_is_spent_before_the_level_time(int time, int freeze, int added, int timeAfter, int freezeAfter)
    {
        var frozen = _game.Game.Shared.Variables.GameplayTimeFreeze;
        (_game.SecondsLeft, frozen.Value) = (time, freeze);

        _game.Gameplay.Timers.AddGameplayTime(added);

        Assert.Equal((timeAfter, freezeAfter), (_game.SecondsLeft, frozen.Value));
    }

    [Fact]
    public void The_timer_blinks_in_the_last_seconds_and_not_on_into_the_next_level()
    {
        var light = Assert.Single(_game.Host.Root.FindAll<Image>(), image => image.Name == "warning");
        bool Blinks() => _game.Host.TryRunUntil(() => light.Alpha > 0, seconds: 2);
        _game.SecondsLeft = 9;
        _game.Gameplay.Timers.StartGameplayTimer();
        Assert.True(Blinks());

        // Nothing here stops the running timer, so the new level has to.
        _game.StartLevel();

        Assert.False(Blinks());
    }

    [Fact]
    public void A_freeze_does_not_outlast_a_won_level()
    {
        _game.Game.Shared.Variables.GameplayTimeFreeze.Value = 20;
        _game.Win();

        Assert.Equal(0, _game.Game.Shared.Variables.GameplayTimeFreeze.Value);
    }

    [Theory]
    [InlineData(PowerUps.TimerFreeze, true)]
    [InlineData(PowerUps.Magnet, false)]
    public void Only_the_freeze_tutorial_starts_the_countdown(PowerUps powerUp, bool starts)
    {
        _game.Gameplay.Events.OnPowerUpTutorialShownEvent.Invoke((int)powerUp);

        Assert.Equal(starts, _game.Gameplay.Timers.IsGameplayTimerRunning);
    }
}
