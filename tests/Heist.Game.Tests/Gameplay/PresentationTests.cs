/*
 * Checks what the player sees around the action: where the camera goes and how it zooms, how
 * darkness fades in and out, and how pooled effects are placed and returned. The lighting tests
 * start a level, trigger room entry, room exit or a new level, and sample Profile.DarknessColor
 * and Map.Rendering between steps of Host. Lighting, Profile and Map read through the controller's
 * current instance at every access, so they hold no stale objects after a restart. Distance lets
 * colours be compared while a fade is under way.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Lighting;

namespace Heist.Game.Tests.Gameplay;

/// <summary>The camera rig's follow and zoom, the room lighting and its dawn, and effects by name.</summary>
public sealed class PresentationTests : LevelTest
{
    private static readonly Color Night = Color.FromHex("#3A4272");

    private LightingController Lighting => LightingController.Instance!;

    private LightingProfile Profile => Lighting.lightingManager2D!;

    private LightMap Map => Profile.Cameras[0].LightMaps[0];

    [Fact]
    public void The_camera_follows_inside_its_band_and_its_height_freely()
    {
        RegisterLevel(1, "", FlatGround, ThiefAt(60f), CameraAt(0f));
        Play(1);

        Host.StepSeconds(4f);

        var camera = Level.CameraGameplay!;
        // The thief stands at 60 but the camera stops at 40, the edge of its horizontal band; its
        // height has no such stop and follows him with the offset.
        Assert.Equal(40f, camera.Transform.Position.X, 0.01f);
        Assert.Equal(Thief.Transform.Position.Y + camera.offset.Y, camera.Transform.Position.Y, 0.05f);
        Assert.Same(camera.mainCamera, Profile.Cameras[0].Camera);
    }

    [Theory]
    [InlineData(5.005f, true, 5.005f)]
    [InlineData(7f, true, 5f)]
    [InlineData(7f, false, 5f)]
    public void A_new_target_eases_the_camera_to_its_size_unless_it_is_there_already(float size, bool withTarget, float after)
    {
        RegisterLevel(1, "", FlatGround, ThiefAt(0f), CameraAt(0f));
        Play(1);
        var rig = Level.CameraGameplay!;
        rig.mainCamera!.OrthographicSize = size;

        // Without a target the camera must still ease to 5, so a null target has to be accepted.
        rig.SetupTarget(withTarget ? Thief.GameObject : null);
        Host.StepSeconds(0.6f);

        Assert.Equal(after, rig.mainCamera.OrthographicSize, 0.001f);
    }

    [Fact]
    public void A_level_starts_lit_and_lets_the_night_go_in_a_fifth_of_a_second()
    {
        RegisterLevel(1, "", FlatGround, ThiefAt(0f), CameraAt(0f));
        Play(1);
        Lighting.TurnOnLighting();
        Host.StepSeconds(0.3f);
        Assert.True(Distance(Night, Profile.DarknessColor) < 1e-4f);

        // Starting again while the night is fully up gives the fade something to let go of.
        Manager.PrepareLevel(TestArea, 1);
        Manager.StartGame();
        // The colour is white straight after the start, yet the next step shows a darker one,
        // because the fade then begins from the night.
        Assert.Equal(Color.White, Profile.DarknessColor);
        Host.Step();
        Assert.True(Map.Rendering);
        Assert.NotEqual(Color.White, Profile.DarknessColor);
        // A quarter of a second outlasts the fade of a fifth, after which the light map must stop
        // rendering as well.
        Host.StepSeconds(0.25f);

        Assert.Equal(Color.White, Profile.DarknessColor);
        Assert.False(Map.Rendering);
    }

    [Fact]
    public void Leaving_a_room_at_once_fades_out_from_the_full_night()
    {
        RegisterLevel(1, "", FlatGround, ThiefAt(0f), CameraAt(0f));
        Play(1);
        Host.StepSeconds(0.3f);

        Thief.OnTriggerEnterRoomCanvas();
        Host.StepSeconds(0.1f);
        var halfWay = Profile.DarknessColor;
        Thief.OnTriggerExitRoomCanvas();
        Host.Step();

        // Makes sure that the fade into the night was still under way; otherwise the next check
        // would prove nothing.
        Assert.NotEqual(Night, halfWay);
        // One step after leaving, the colour is nearer to the night than it was at half way, so
        // the way out does not continue from the half-faded colour.
        Assert.True(Distance(Profile.DarknessColor, Night) < Distance(halfWay, Night));
        Host.StepSeconds(0.25f);
        Assert.False(Map.Rendering);
    }

    [Fact]
    public void The_night_in_the_rooms_turns_to_day_over_ten_seconds_from_fifteen_left_and_a_new_level_brings_it_back()
    {
        RegisterLevel(1, "\"timePlay\": 20", FlatGround, ThiefAt(0f), CameraAt(0f));
        Play(1);
        Assert.True(Host.StepUntil(() => Level.TimePlayCounter <= 15f));
        // Dawn starts at 15 seconds left and takes ten, so five seconds later it is half done.
        Host.StepSeconds(5f);

        Thief.OnTriggerEnterRoomCanvas();
        Host.StepSeconds(0.25f);

        // The room's own fade takes another 0.25 seconds, in which dawn moves on by 0.025 of its
        // way, about 0.05 in summed channels; the tolerance of 0.08 covers that.
        Assert.True(Distance(Color.Lerp(Night, Color.White, 0.5f), Profile.DarknessColor) < 0.08f);
        Manager.PrepareLevel(TestArea, 1);
        Manager.StartGame();
        Host.StepSeconds(1f);
        Assert.Equal(Night, Lighting.TargetColor);
    }

    [Fact]
    public void An_effect_lands_at_its_position_in_a_moved_parent_upright_and_goes_back_to_the_pool()
    {
        // Read for what its getter does, with the value dropped, before the effects controller is
        // fetched.
        _ = Manager;
        var parent = new GameObject("Moved Icon");
        parent.Transform.LocalPosition = new Vector3(5f, 3f, 0f);
        parent.Transform.LocalRotation = 30f;
        World.Scenes.ActiveScene.Add(parent);
        var effects = VisualEffectsController.Instance!;

        var sparkle = effects.SpawnEffect(EffectName.SparkleFeature, Vector3.Zero, parent.Transform, 1f)!;
        var splash = effects.SpawnEffect(EffectName.WaterSplash, new Vector3(1f, 2f, 0f), parent.Transform, 2f)!;

        Assert.Equal(new Vector3(5f, 3f, 0f), sparkle.Transform.Position);
        Assert.Equal(new Vector3(1f, 2f, 0f), splash.Transform.LocalPosition);
        Assert.Same(parent.Transform, splash.Transform.Parent);
        // The parent is turned by 30 degrees, but the effect's world rotation must be 0.
        Assert.Equal(0f, splash.Transform.Rotation, 3);
        Host.StepSeconds(2.1f);
        Assert.False(World.Pool.IsSpawned(sparkle));
        Assert.False(World.Pool.IsSpawned(splash));
    }

    [Fact]
    public void An_effect_without_a_record_is_reported_and_not_spawned()
    {
        _ = Manager;
        var effects = VisualEffectsController.Instance!;
        effects.vfxConfig = new VisualEffectConfig();

        Assert.Null(effects.SpawnEffect(EffectName.SparkleCoin, Vector3.Zero, null, 1f));
        Assert.Null(effects.SpawnEffect(EffectName.SparkleCoin, Vector3.Zero, null, 1f));

        // The same missing effect asked for twice must be reported twice, so reports are not
        // merged.
        Assert.Equal(2, Problems.Count(p => p == VisualEffectsController.MissingEffect));
    }

    /// <summary>
    /// Sums the differences of the three colour channels and leaves alpha out.
    /// </summary>
    private static float Distance(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
}
