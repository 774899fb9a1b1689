/*
 * Checks the level clock and what hangs on it: the time-left triggers, the end at zero, the gold
 * target and the effect of the clock item. The constructor follows ten static Observer events and
 * writes their names to _events in the order they come, so tests can compare whole sequences.
 * Assigning Level.TimePlayCounter or Level.GoldCollect runs the same reactions as play does, which
 * lets a test jump to a moment without stepping there. Tests often clear _events after Play,
 * because starting a level already raises some of them.
 */
namespace Heist.Game.Tests.Gameplay;

/// <summary>The level's clock: its time-left triggers, the end of the play at 0, the gold target and the timed items.</summary>
public sealed class LevelCountdownTests : LevelTest
{
    /// <summary>
    /// Belongs to one test, since the test class is created anew for each test case.
    /// </summary>
    private readonly List<string> _events = new();

    public LevelCountdownTests()
    {
        Follow(nameof(Observer.On75SecondsLeft), h => Observer.On75SecondsLeft += h, h => Observer.On75SecondsLeft -= h);
        Follow(nameof(Observer.On60SecondsLeft), h => Observer.On60SecondsLeft += h, h => Observer.On60SecondsLeft -= h);
        Follow(nameof(Observer.On45SecondsLeft), h => Observer.On45SecondsLeft += h, h => Observer.On45SecondsLeft -= h);
        Follow(nameof(Observer.On30SecondsLeft), h => Observer.On30SecondsLeft += h, h => Observer.On30SecondsLeft -= h);
        Follow(nameof(Observer.On15SecondsLeft), h => Observer.On15SecondsLeft += h, h => Observer.On15SecondsLeft -= h);
        Follow(nameof(Observer.OnIntroductionEnd), h => Observer.OnIntroductionEnd += h, h => Observer.OnIntroductionEnd -= h);
        Follow(nameof(Observer.OnArchiveTarget), h => Observer.OnArchiveTarget += h, h => Observer.OnArchiveTarget -= h);
        Follow(nameof(Observer.OnStartClock), h => Observer.OnStartClock += h, h => Observer.OnStartClock -= h);
        Follow(nameof(Observer.OnEndClock), h => Observer.OnEndClock += h, h => Observer.OnEndClock -= h);
        Follow(nameof(Observer.OnResetTutorial), h => Observer.OnResetTutorial += h, h => Observer.OnResetTutorial -= h);
    }

    [Fact]
    public void A_minute_long_level_fires_the_early_triggers_before_its_intro_and_the_rest_in_order()
    {
        Stage("\"timePlay\": 60");

        Play(1);
        // With 60 seconds to play, the marks at 75 and 60 are already reached at the start, so
        // both fire before the intro ends.
        Assert.Equal([nameof(Observer.On75SecondsLeft), nameof(Observer.On60SecondsLeft), nameof(Observer.OnIntroductionEnd)], _events);
        // Stops just above the mark to show that the trigger has not fired early; the next wait
        // runs until the fourth event.
        Host.StepUntil(() => Level.TimePlayCounter <= 45.1f);
        Assert.DoesNotContain(nameof(Observer.On45SecondsLeft), _events);
        Host.StepUntil(() => _events.Count == 4);

        Assert.Equal(nameof(Observer.On45SecondsLeft), _events[^1]);
        Assert.True(Level.TimePlayCounter <= 45f);
    }

    [Fact]
    public void A_step_across_two_trigger_times_fires_both_in_order()
    {
        Stage("\"timePlay\": 40");
        Play(1);
        // Starting at 40 seconds has already spent the marks above that, so they must not be
        // counted here.
        _events.Clear();

        // The jump from about 40 to 14 passes both 30 and 15. The events and the display follow
        // from the assignment itself, without a step.
        Level.TimePlayCounter = 14f;

        Assert.Equal([nameof(Observer.On30SecondsLeft), nameof(Observer.On15SecondsLeft)], _events);
        Assert.Equal(14f, Display.Time);
    }

    [Theory]
    [InlineData(50, GameState.WinGame)]
    [InlineData(49, GameState.LoseGame)]
    public void At_zero_the_thief_on_the_roof_with_the_target_escapes_and_anyone_else_is_caught(int gold, GameState end)
    {
        // The thief starts above the car, at x -7.55 and height 3, and drops onto its roof.
        Stage("\"targetGold\": 50", ThiefAt(-6.8f + -0.75f, 3f));
        Play(1);
        // The target alone is not enough to escape, so the thief must have landed before the clock
        // runs out.
        Assert.True(Host.StepUntil(() => Thief.IsOnCar, 120));
        Level.GoldCollect = gold;

        // Leaves a remainder that the next steps use up, so zero is reached by the running clock.
        // 50 gold then meets the target and wins; 49 loses.
        Level.TimePlayCounter = 0.01f;
        Host.Step(2);

        Assert.Equal(end, Manager.gameState);
        var camera = Level.CameraGameplay!;
        // After an escape the camera still follows the thief. After a loss it lets go and reaches
        // its losePosition within 1.1 seconds.
        Assert.Equal(end == GameState.LoseGame ? null : Thief.GameObject, camera.Target);
        if (end == GameState.LoseGame)
        {
            Host.StepSeconds(1.1f);
            Assert.Equal(camera.losePosition, camera.Transform.LocalPosition);
        }
        else
        {
            Assert.Same(Car.Transform, Thief.Transform.Parent);
        }
    }

    [Fact]
    public void The_target_is_celebrated_once_per_play()
    {
        Stage("\"targetGold\": 50");
        Play(1);
        Level.GoldCollect = 40;
        // Cleared after the gold has risen to 40, so the list holds only what crossing the target
        // causes.
        Journal.Clear();

        Level.GoldCollect = 60;
        Level.GoldCollect = 10;
        // Gold crosses 50 twice, from 40 to 60 and from 10 to 70, but only the first crossing is
        // celebrated. The reward and the display still follow the last value, 70.
        Level.GoldCollect = 70;

        Assert.Single(_events, e => e == nameof(Observer.OnArchiveTarget));
        Assert.Equal(["sound CarHorn", "haptic medium"], Journal);
        Assert.Equal(70, Level.GameReward.goldValue);
        Assert.Equal(70, Display.Gold);
        Assert.True(Level.IsAchieveTarget);
    }

    [Fact]
    public void Clocks_used_ten_and_then_three_seconds_apart_stop_the_countdown_for_twenty_seconds()
    {
        Stage("");
        Play(1);
        _events.Clear();
        var left = Level.TimePlayCounter;

        Observer.OnUseSpecialItem.Raise(SpecialItemType.BlueClock);
        Host.StepSeconds(3f);
        Observer.OnUseSpecialItem.Raise(SpecialItemType.BlueClock);
        // The second clock is used at 3 seconds, so this reaches 19.9 seconds after the first and
        // the next step 20.1. The stop must end between the two.
        Host.StepSeconds(16.9f);
        Assert.True(Level.StopTime);
        // Exact equality: no time at all may pass while the countdown is stopped.
        Assert.Equal(left, Level.TimePlayCounter);
        Host.StepSeconds(0.2f);

        Assert.False(Level.StopTime);
        Assert.True(Level.TimePlayCounter < left);
        // Two uses start the clock twice, but the joined stop ends only once.
        Assert.Equal([nameof(Observer.OnStartClock), nameof(Observer.OnStartClock), nameof(Observer.OnEndClock)], _events);
    }

    [Fact]
    public void An_arrest_in_the_tutorial_level_starts_the_play_again_in_place_with_the_triggers_spent()
    {
        Stage("\"isTutorialLevel\": true, \"timePlay\": 50");
        Play(1);
        Host.StepSeconds(5f);
        Level.GoldCollect = 80;
        Car.CurrentQuantity = 3;
        _events.Clear();

        // An arrest by running out of time. In a tutorial level it leads back to play, not to a
        // result screen.
        Level.TimePlayCounter = 0f;
        Host.StepSeconds(5f);

        Assert.Equal(GameState.PlayingGame, Manager.gameState);
        // The play starts again from 50, and at most 5 seconds have passed since.
        Assert.True(Level.TimePlayCounter > 44f);
        Assert.Equal(0, Level.GoldCollect);
        Assert.Equal(1, Car.CurrentQuantity);
        // The first two come from the jump to 0. The restart raises neither the early triggers nor
        // OnIntroductionEnd again.
        Assert.Equal([nameof(Observer.On30SecondsLeft), nameof(Observer.On15SecondsLeft), nameof(Observer.OnResetTutorial)], _events);
        Assert.DoesNotContain(Journal, j => j.StartsWith("screens setup", StringComparison.Ordinal));
    }

    [Fact]
    public void Nothing_undoes_an_escape_neither_a_catch_nor_the_clock()
    {
        Stage("");
        Play(1);

        Level.Escape();
        // A catch and then the end of the clock both come after the escape; the win must keep its
        // state, its single result screen and its timeline.
        Thief.OnTriggerEnterNPC();
        Level.TimePlayCounter = 0f;
        Host.StepSeconds(3f);

        Assert.Equal(GameState.WinGame, Manager.gameState);
        Assert.Equal(["screens setup Win", "screens show Win"], Journal.Where(j => j.StartsWith("screens setup", StringComparison.Ordinal) || j.StartsWith("screens show", StringComparison.Ordinal)));
        Assert.Same(Level.happyEnding, Level.director!.Timeline);
    }

    /// <summary>
    /// Only registers the level, so a test can choose what happens before Play. The fields are JSON
    /// text for the level's own settings.
    /// </summary>
    private void Stage(string fields, string? thief = null)
        => RegisterLevel(1, fields, FlatGround, thief ?? ThiefAt(0f), CarAt(-6.8f), CameraAt(0f));

    /// <summary>
    /// Adds a height to the inherited helper that takes only x, for a thief that has to fall onto
    /// the car.
    /// </summary>
    private static string ThiefAt(float x, float y) => Place("Gameplay/Thief", x, y, "thief");

    /// <summary>
    /// An event can't be passed as an argument, so the caller hands in two lambdas that add and
    /// remove. Both get the same handler instance, without which the removal would have no effect
    /// and the static event would keep calling into a finished test.
    /// </summary>
    private void Follow(string name, Action<Action> add, Action<Action> remove)
    {
        Action handler = () => _events.Add(name);
        add(handler);
        OnDispose(() => remove(handler));
    }
}
