/*
 * Stages pieces of scenery in a flat level and checks how they react to the thief, to falling
 * loot, to the clock events and to a reset. Stage registers the level with the thief and camera at
 * 0, plays it and returns the wanted component of the object whose id is "it", so each staged set
 * must contain that id. Tests then walk the thief or raise Observer events, step Host and read
 * colours, positions, sounds or tags. Daybreak and reset are raised by hand, which spares the
 * tests from playing a level's clock down.
 */
using System.Numerics;
using Heist.Engine.Audio;
using Heist.Engine.Core;
using Heist.Engine.Input;
using Heist.Engine.Rendering;

namespace Heist.Game.Tests.Gameplay;

/// <summary>The night around the play: room covers, thunder, water, the map's daybreak and its reset, tags and hanging lamps.</summary>
public sealed class SceneryTests : LevelTest
{
    /// <summary>
    /// Overrides for placed loot: it is no longer kinematic, so it falls, and its collider is solid
    /// instead of a trigger.
    /// </summary>
    private const string Falling = "\"Rigidbody2D\": { \"IsKinematic\": false }, \"BoxCollider2D\": { \"IsTrigger\": false }";

    [Fact]
    public void A_room_cover_lifts_while_the_thief_is_inside_with_the_room_lit_fades_away_at_dawn_and_comes_back_with_a_reset()
    {
        var room = Stage<RoomCanvas>("""{ "id": "it", "template": "Scenery/RoomCover", "at": [8, 1.5], "size": [4, 3] }""");
        var cover = room.spriteRenderer!;
        var roomLight = LightingController.Instance!.lightingManager2D!.Cameras[0].LightMaps[0];

        Assert.True(WalkTo(8f));
        // Cover, thief's light and room light are compared as one tuple because they must switch
        // together: cover off and both lights on inside, the reverse outside.
        Assert.Equal((false, true, true), (cover.GameObject.ActiveSelf, Thief.light!.ActiveSelf, roomLight.Rendering));
        Assert.True(WalkTo(0f));
        // The room light stops rendering when its fade has ended, so it gets time for that before
        // the check.
        Host.StepSeconds(0.3f);
        Assert.Equal((true, false, false), (cover.GameObject.ActiveSelf, Thief.light.ActiveSelf, roomLight.Rendering));

        Observer.On15SecondsLeft.Raise();
        Host.StepSeconds(5f);
        Assert.InRange(cover.Color.A, 0.01f, 0.99f);
        // Together with the five seconds before, this passes the end of a ten-second fade.
        Host.StepSeconds(5.1f);
        Assert.Equal(0f, cover.Color.A);

        Observer.OnResetTutorial.Raise();
        // Read without a step, so the reset must restore the cover at once.
        Assert.Equal(1f, cover.Color.A);
    }

    [Fact]
    public void Thunder_claps_1_second_after_the_level_starts_then_every_2_3_seconds_and_stops_when_the_level_is_lost()
    {
        var thunder = Stage<ThunderEffect>(Place("Scenery/Thunder", 0f, 0f, "it"));
        var claps = new List<float>();
        var start = World.Time.Time;
        for (var frame = 0; frame < 60 * 6; frame++)
        {
            // Counting before and after the step ties a clap to the frame in which it sounded.
            var before = Journal.Count(l => l == "sound ThunderClap");
            Host.Step();
            if (Journal.Count(l => l == "sound ThunderClap") > before)
            {
                claps.Add((float)(World.Time.Time - start));
            }
        }

        Level.Arrested(false);
        // Claps fall at about 1, 3.3 and 5.6 seconds. The next would be due near 7.9, and this
        // wait runs to 9.5, so a thunder that went on would be heard.
        Host.StepSeconds(3.5f);

        Assert.Equal(3, claps.Count);
        Assert.InRange(claps[0], 0.85f, 1f);
        // Pairs each clap from the second on with the one before it. The range reaches some frames
        // past 2.3, since a clap can sound no sooner than the next step.
        Assert.All(claps.Skip(1).Zip(claps, (later, earlier) => later - earlier), gap => Assert.InRange(gap, 2.29f, 2.38f));
        Assert.Equal(3, Journal.Count(l => l == "sound ThunderClap"));
        Assert.False(thunder.IsRolling);
        Assert.False(thunder.spriteRenderer!.Enabled);
    }

    [Theory]
    [InlineData(6f, true)]
    [InlineData(1.2f, false)]
    public void Loot_falling_into_water_splashes_only_at_a_vertical_speed_of_3_or_more(float height, bool splashes)
    {
        Stage<WaterArea>("""{ "id": "it", "template": "Scenery/Water", "at": [4, 0.4], "size": [2, 0.8] }""", Place("Loot/Crate", 4f, height, "crate", Falling));

        Host.StepSeconds(2f);

        Assert.Equal(splashes, Journal.Contains("sound WaterSplash"));
    }

    [Fact]
    public void The_thief_jumps_lower_in_water_and_as_high_as_before_out_of_it()
    {
        Stage<WaterArea>("""{ "id": "it", "template": "Scenery/Water", "at": [4, 0.4], "size": [2, 0.8] }""");
        // Remembered before the water changes it, so that leaving can be checked against the true
        // starting value.
        var jump = Thief.jumpForce;

        Assert.True(WalkTo(4f));
        // A force of 12 would drop to 10 in the water and must be 12 again outside.
        Assert.Equal(jump / 1.2f, Thief.jumpForce, 0.001f);
        Assert.True(WalkTo(0f));
        Assert.Equal(jump, Thief.jumpForce, 0.001f);
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(0f, true)]
    public void Forge_sparks_ting_where_they_land_muted_when_the_sound_was_off(float volume, bool muted)
    {
        // The volume and the logging backend are set before the level starts, because the sparks
        // take their mute state from the volume found then.
        Record.SoundVolume = volume;
        var clips = new List<string>();
        World.Audio.UseBackend(new ClipLog(clips));
        var forge = Stage<Transform>(Place("Scenery/Forge", 2f, 0f, "it"));

        Host.StepSeconds(2f);

        // The clip is played in both cases; at volume 0 it is the source that is muted, not the
        // spark that is skipped.
        Assert.Contains("spark_tink", clips);
        Assert.Equal(muted, forge.Find("Sparks")!.GetComponent<AudioSource>()!.Mute);
    }

    [Fact]
    public void The_night_loop_follows_every_change_of_the_sound_volume_at_once()
    {
        var loop = Stage<GameplaySoundEffect>(Place("Scenery/Ambience", 0f, 0f, "it")).audioSource!;
        Assert.Equal(Record.SoundVolume, loop.Volume);

        Record.SoundVolume = 0.3f;

        // No step lies between the change and this check, so the loop must be told of a new volume
        // directly.
        Assert.Equal(0.3f, loop.Volume);
        Assert.True(loop.IsPlaying);
    }

    [Fact]
    public void Daybreak_slides_the_sky_lifts_the_fog_and_whitens_the_backdrop_and_a_tutorial_reset_brings_the_night_back()
    {
        var map = Stage<Map>(
            """{ "id": "sky", "template": "Scenery/Sky", "parent": "camera", "at": [0, 0, 10] }""",
            """{ "id": "fog", "template": "Scenery/Tiled", "at": [0, 1], "size": [20, 1], "set": { "SpriteRenderer": { "Sprite": "fog" } } }""",
            """{ "id": "hills", "template": "Scenery/Tiled", "at": [0, 0], "size": [20, 1], "set": { "SpriteRenderer": { "Sprite": "backdrop/hills", "Color": "#3A4470" } } }""",
            """{ "id": "it", "template": "Scenery/Map", "at": [0, 0], "set": { "Map": { "sky": "@sky/Panorama", "fog": "@fog", "background": "@hills" } } }""");
        // The sky is a child of the camera, so its local position is kept; a world position would
        // move with the camera.
        var night = (map.sky!.LocalPosition, map.fog!.Color, map.background!.Color);

        Observer.On30SecondsLeft.Raise();
        Observer.On15SecondsLeft.Raise();
        // Fog and sky take 30 seconds, so after 15 they are half way, while the backdrop must
        // already be fully white.
        Host.StepSeconds(15f);
        Assert.Equal(0.5f, map.fog.Color.A, 0.02f);
        Assert.Equal(night.Item1.Y / 2f, map.sky.LocalPosition.Y, 0.05f);
        Assert.Equal(Color.White, map.background.Color);

        Observer.OnResetTutorial.Raise();
        // Time runs on after the reset to show that no daybreak tween survives to move anything
        // off its night values.
        Host.StepSeconds(5f);

        Assert.Equal(night, (map.sky.LocalPosition, map.fog.Color, map.background.Color));
        Assert.Empty(map.CacheTweens);
    }

    [Fact]
    public void Each_grab_shows_its_own_price_tag_for_0_8_seconds_over_the_loot()
    {
        var map = Stage<Map>(Place("Scenery/Map", 0f, 0f, "it"), Place("Loot/Crate", 3f, 0.5f, "crate"));
        var crate = Level.GameObject.Transform.Find("crate")!;

        Observer.OnGrabSellableObject.Raise(crate, 12);
        Host.StepSeconds(0.4f);
        Observer.OnGrabSellableObject.Raise(crate, 12);
        Host.Step();
        var tags = Tags<PriceTag>(map);
        Assert.Equal(2, tags.Length);
        // Both tags show the price and sit one unit above the crate, though they were raised 0.4
        // seconds apart.
        Assert.All(tags, t => Assert.Equal(("12", crate.Position + Vector3.UnitY), (t.priceTagText!.Text, t.Transform.Position)));
        // The first tag is now about 0.87 seconds old and gone, the second about 0.47. Another 0.4
        // seconds take the second past its 0.8 as well.
        Host.StepSeconds(0.45f);
        Assert.Single(Tags<PriceTag>(map));
        Host.StepSeconds(0.4f);

        Assert.Empty(Tags<PriceTag>(map));
    }

    [Fact]
    public void A_tag_lets_go_of_loot_that_leaves_play()
    {
        var map = Stage<Map>(Place("Scenery/Map", 0f, 0f, "it"), Place("Loot/Crate", 3f, 0.5f, "crate"));
        var crate = Level.GameObject.Transform.Find("crate")!;
        Observer.OnGrabSpecialObject.Raise(crate);
        Host.Step();
        var tag = Assert.Single(Tags<SpecialTag>(map));
        Assert.Same(crate, tag.Target);

        crate.GameObject.SetActive(false);
        // The tag notices the inactive crate during a step, so one has to run before the target is
        // checked.
        Host.Step();

        Assert.Null(tag.Target);
    }

    [Fact]
    public void A_hanging_lamp_hangs_at_the_end_of_its_rope()
    {
        var lamp = Stage<HangingLamp>("""{ "id": "it", "template": "Scenery/HangingLamp", "at": [3, 5], "set": { "HangingLamp": { "ropeLength": 2.5 } } }""");

        Assert.Equal(2.5f, lamp.ropeTransform!.LocalScale.Y);
        // The lamp's anchor is at a height of 5, and a rope of 2.5 puts the lamp at 2.5 with x
        // unchanged.
        Assert.Equal(new Vector3(3f, 2.5f, 0f), lamp.lampTransform!.Position);
    }

    /// <summary>
    /// Looks below the map object, so a tag parented elsewhere would not be counted.
    /// </summary>
    private static T[] Tags<T>(Map map) where T : Component
        => map.GameObject.GetComponentsInChildren<T>().ToArray();

    private T Stage<T>(params string[] objects) where T : Component
    {
        RegisterLevel(1, "", [FlatGround, ThiefAt(0f), CameraAt(0f), .. objects]);
        Play(1);
        return Level.GameObject.Transform.Find("it")!.GetComponent<T>()!;
    }
}
