/*
 * Puts a blacksmith at his forge with a check point 6 units to the left, raises noises through the
 * static Observer, and follows his check by animation, light and position. Stage builds the level,
 * Noise raises a sound he can hear, and State packs what is compared into one tuple. The times in
 * the tests add up from the noise: startled until 1 second, walking until 4, looking until 6, back
 * at the forge at 9. CacheTweens shows whether a check is under way.
 */
using System.Numerics;
using Heist.Engine.Audio;
using Heist.Engine.Lighting;

namespace Heist.Game.Tests.Gameplay;

/// <summary>The blacksmith: what he hears, the check he walks, a noise during a check, and the arrest.</summary>
public sealed class BlacksmithTests : LevelTest
{
    private const float Forge = 10f;
    private const float Look = 4f;

    [Theory]
    [InlineData(5f, true, true)]
    [InlineData(5.05f, true, false)]
    [InlineData(1f, false, false)]
    public void He_hears_a_landing_within_5_units_and_only_while_the_level_is_played(float distance, bool playing, bool heard)
    {
        // The case at 5 units is heard and the one at 5.05 is not, so the limit itself counts as
        // within hearing. The third case is near enough and fails only through the game state.
        var smith = Stage();
        if (!playing)
        {
            Manager.gameState = GameState.WaitingResult;
        }

        Observer.OnObjectMakeSound.Raise(new Vector3(Forge + distance, 0f, 0f));
        Host.Step();

        Assert.Equal(heard ? "startle" : "forge", Animation(smith));
        Assert.Equal(heard, smith.CacheTweens.Count > 0);
    }

    [Fact]
    public void A_check_startles_him_for_1_second_walks_3_seconds_looks_2_and_walks_back_to_forge()
    {
        var smith = Stage();
        Noise();

        Assert.Equal(("startle", false, Forge), State(smith));
        Host.StepSeconds(0.95f);
        Assert.Equal(("startle", false, Forge), State(smith));
        // Now 2.5 seconds after the noise: 1.5 of the 3 walking seconds are over, so he is halfway
        // from 10 to 4, at 7.
        Host.StepSeconds(1.55f);
        Assert.Equal(("walk", true, 7f), State(smith));
        Assert.True(smith.Transform.LocalScale.X < 0f, "he faces the check point");
        Host.StepSeconds(1.6f);
        Assert.Equal(("idle", true, Look), State(smith));
        // Now 6.1 seconds in: the look ended at 6, and a tenth of a second at 2 units a second has
        // brought him 0.2 back.
        Host.StepSeconds(2f);
        Assert.Equal(("walk", true, Look + 0.2f), State(smith));
        Assert.True(smith.Transform.LocalScale.X > 0f, "he faces his forge");
        Host.StepSeconds(3f);

        Assert.Equal(("forge", false, Forge), State(smith));
        Assert.Empty(smith.CacheTweens);
    }

    [Fact]
    public void A_noise_during_his_walk_back_stops_that_walk_and_starts_the_check_afresh()
    {
        var smith = Stage();
        Noise();
        // At 7.5 seconds he is halfway through the walk back, so the second noise finds him away
        // from both points.
        Host.StepSeconds(7.5f);
        var heardAt = smith.Transform.Position.X;

        Noise();
        // One tween, not two: the walk back must be dropped, or it would go on moving him during
        // the new check.
        Assert.Single(smith.CacheTweens);
        Host.StepSeconds(0.95f);
        Assert.Equal(("startle", false, heardAt), State(smith));
        Host.StepSeconds(3.1f);
        Assert.Equal(("idle", true, Look), State(smith));
        Host.StepSeconds(5.1f);

        Assert.Equal(("forge", false, Forge), State(smith));
        Assert.Empty(smith.CacheTweens);
    }

    [Fact]
    public void Each_blow_of_his_forging_sounds_a_forge_clip_and_his_check_stops_the_blows()
    {
        var clips = new List<string>();
        World.Audio.UseBackend(new ClipLog(clips));
        Spawn(new SoundController());
        Stage();
        // The list is shared with the backend; emptying it drops whatever played while the level
        // started, so that only blows are counted.
        clips.Clear();

        Host.StepSeconds(2f);
        Assert.Equal(["forge", "forge"], clips);
        Noise();
        // Three seconds end inside the check, before he is back at the forge, so no further blow
        // may sound.
        Host.StepSeconds(3f);

        Assert.Equal(2, clips.Count);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(0.5f)]
    [InlineData(2.5f)]
    [InlineData(5f)]
    public void Meeting_him_forging_startled_walking_or_looking_arrests_the_thief_and_he_stands_for_good(float secondsAfterNoise)
    {
        var smith = Stage();
        // A negative time means no noise at all, which leaves him forging. The others fall into
        // the check: 0.5 startled, 2.5 walking, 5 looking.
        if (secondsAfterNoise >= 0f)
        {
            Noise();
            Host.StepSeconds(secondsAfterNoise);
        }

        var at = smith.Transform.Position;
        Thief.Transform.Position = at + new Vector3(0f, 0.86f, 0f);
        Host.Step(3);

        Assert.Equal(GameState.LoseGame, Manager.gameState);
        Assert.Equal("surrender", Thief.skeletonAnimation!.CurrentAnimationName);
        // Long enough for an interrupted check to have moved him on, had its tween survived the
        // arrest.
        Host.StepSeconds(3f);
        Assert.Equal(("idle", true, at.X), State(smith));
        Assert.Empty(smith.CacheTweens);
    }

    [Theory]
    [InlineData("Characters/Blacksmith", true)]
    [InlineData("Characters/Watchman", false)]
    [InlineData("Characters/Guard", false)]
    public void Only_the_blacksmith_carries_a_lantern_the_guards_light_their_way_with_the_torch_in_their_hand(string template, bool lantern)
    {
        var figure = GamePrefabs.For(World).Get(template)!.Build();
        var light = figure.Transform.Find("Light")!;

        Assert.NotNull(light.GetComponent<Light2D>());
        Assert.Equal(lantern, light.Find("Lantern") is not null);
    }

    private NPC_Blacksmith Stage()
    {
        // The "@" values name the two points by their ids, and the doubled braces of the
        // interpolated string come out as single ones.
        var points = $"\"NPC_Blacksmith\": {{ \"startPoint\": \"@start\", \"checkPoint\": \"@look\" }}";
        RegisterLevel(1, "", FlatGround, ThiefAt(-4f), CameraAt(0f), Place("Scenery/Point", Forge, 0f, "start"), Place("Scenery/Point", Look, 0f, "look"),
            Place("Characters/Blacksmith", Forge, 0f, "smith", points));
        Play(1);
        return Level.GameObject.Transform.Find("smith")!.GetComponent<NPC_Blacksmith>()!;
    }

    private static void Noise() => Observer.OnObjectMakeSound.Raise(new Vector3(Forge - 1f, 0f, 0f));

    private static string? Animation(NPC_Blacksmith smith) => smith.skeletonAnimation!.CurrentAnimationName;

    /// <summary>
    /// The position is rounded to tenths, which lets the tests compare whole tuples although a
    /// tween seldom ends a frame on an exact value.
    /// </summary>
    private static (string?, bool, float) State(NPC_Blacksmith smith)
        => (Animation(smith), smith.lightGo!.ActiveSelf, MathF.Round(smith.Transform.Position.X, 1));
}
