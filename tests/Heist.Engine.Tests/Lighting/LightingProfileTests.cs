/*
 * Checks which light maps a profile gives a camera, which lights a map includes, and how the
 * darkness colour is tweened and weakened. The constructor spawns one profile and two cameras;
 * each test then adds camera entries and named maps as it needs them. Control runs from profile to
 * entry to map, while lights are matched to a map by its name.
 */
using Heist.Engine.Core;
using Heist.Engine.Lighting;
using Heist.Engine.Rendering;
using Heist.Engine.Tweening;

namespace Heist.Engine.Tests.Lighting;

public sealed class LightingProfileTests : EngineTest
{
    private readonly LightingProfile _profile;
    private readonly Camera _gameplay;
    private readonly Camera _ui;
    /// <summary>
    /// Result list handed to RenderingMaps again and again. Each call must replace its contents, or
    /// the Empty checks that follow a filled list would fail.
    /// </summary>
    private readonly List<LightMap> _maps = new();

    public LightingProfileTests()
    {
        _profile = Spawn("Lighting").AddComponent<LightingProfile>();
        _gameplay = Spawn("Gameplay Camera").AddComponent<Camera>();
        _ui = Spawn("UI Camera").AddComponent<Camera>();
    }

    [Fact]
    public void Only_rendering_maps_of_the_cameras_entry_darken_it()
    {
        var entry = _profile.AddCamera(_gameplay);
        var rooms = entry.AddLightMap("Rooms");
        var street = entry.AddLightMap("Street");

        rooms.Rendering = false;
        _profile.RenderingMaps(_gameplay, _maps);
        Assert.Equal([street], _maps);

        street.Rendering = false;
        // With both maps off the list must come back empty, not keep street from the call before.
        _profile.RenderingMaps(_gameplay, _maps);
        Assert.Empty(_maps);

        rooms.Rendering = true;
        _profile.RenderingMaps(_gameplay, _maps);
        Assert.Equal([rooms], _maps);
        // The UI camera has no entry in the profile, so it gets no maps even while rooms is
        // rendering.
        _profile.RenderingMaps(_ui, _maps);
        Assert.Empty(_maps);
    }

    [Fact]
    public void An_entry_lights_whichever_camera_it_is_bound_to()
    {
        // An entry may exist without a camera; it then lights none, and setting Camera later is
        // enough to bind it with its maps intact.
        var entry = _profile.AddCamera(null);
        var map = entry.AddLightMap("Rooms");
        _profile.RenderingMaps(_gameplay, _maps);
        Assert.Empty(_maps);

        entry.Camera = _gameplay;
        _profile.RenderingMaps(_gameplay, _maps);

        Assert.Equal([map], _maps);
        Assert.Same(map, entry.FindLightMap("Rooms"));
        Assert.Null(entry.FindLightMap("Attic"));
    }

    [Fact]
    public void A_map_takes_the_live_lights_that_name_it()
    {
        var map = _profile.AddCamera(_gameplay).AddLightMap("Rooms");
        // Only the lamp meets every condition. The moon names another map, off has its component
        // disabled, and hidden keeps an enabled component on an inactive object.
        var lamp = Spawn("Lamp").AddComponent(new Light2D { LightMap = "Rooms" });
        var moon = Spawn("Moon").AddComponent(new Light2D { LightMap = "Sky" });
        var off = Spawn("Off").AddComponent(new Light2D { LightMap = "Rooms" });
        off.Enabled = false;
        var hidden = Spawn("Hidden").AddComponent(new Light2D { LightMap = "Rooms" });
        hidden.GameObject.SetActive(false);

        Assert.True(map.Includes(lamp));
        Assert.False(map.Includes(moon));
        Assert.False(map.Includes(off));
        Assert.False(map.Includes(hidden));
    }

    [Fact]
    public void The_darkness_colour_tweens_through_its_setter()
    {
        var night = new Color(0.1f, 0.1f, 0.3f);
        _profile.DarknessColor = Color.White;

        Tween.To(() => _profile.DarknessColor, c => _profile.DarknessColor = c, night, 0.2f).SetEase(Ease.Linear);
        // Halfway through the 0.2 s tween, red is (1 + 0.1) / 2 = 0.55 and blue (1 + 0.3) / 2 =
        // 0.65; the tolerance of 0.02 leaves room for frames that do not land exactly on 0.1 s.
        Host.StepSeconds(0.1f);
        var half = _profile.DarknessColor;
        // This brings the total to 0.3 s, past the end, so the final colour must equal the target
        // exactly and not overshoot.
        Host.StepSeconds(0.2f);

        Assert.Equal(0.55f, half.R, 0.02f);
        Assert.Equal(0.65f, half.B, 0.02f);
        Assert.Equal(night, _profile.DarknessColor);
    }

    /// <summary>
    /// The result is 1 - alpha * (1 - 0.2): alpha 0.5 gives 1 - 0.5 * 0.8 = 0.6, and alpha 0 gives
    /// plain white.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.2f)]
    [InlineData(0.5f, 0.6f)]
    [InlineData(0f, 1f)]
    public void The_darkness_alpha_weakens_it_toward_white(float alpha, float expected)
    {
        _profile.DarknessColor = new Color(0.2f, 0.2f, 0.2f, alpha);

        var effective = _profile.EffectiveDarkness;

        Assert.Equal(expected, effective.R, 1e-4f);
        // Alpha is already worked into the colour channels, so the effective colour itself is
        // opaque.
        Assert.Equal(1f, effective.A);
    }
}
