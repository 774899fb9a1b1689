/*
 * Checks UI effect components by attaching them to an image, stepping the host for a set time and
 * reading the scale, colour, fill, position or mesh. Element makes the image on the shared canvas,
 * and Restart switches it off and on to see what an effect does on a later enable. The expected
 * values are samples along a timeline, so they depend on the frame length set in the constructor.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game.Tests.UI;

/// <summary>The UI effects on a canvas, a frame being a tenth of a second.</summary>
public sealed class EffectTests : GameTest
{
    private readonly UiBuilder _ui = new();
    private readonly Canvas _canvas;

    public EffectTests()
    {
        Host.FrameSeconds = 0.1f;
        _canvas = _ui.Canvas("Effects");
    }

    private Image Element(string name = "Element") => _ui.Image(_canvas, null, name: name).Sized(200f, 100f);

    /// <summary>
    /// No frame passes between the two calls, so a test can read the value an effect sets on enable
    /// before any animation moves it.
    /// </summary>
    private static void Restart(Component element)
    {
        element.GameObject.SetActive(false);
        element.GameObject.SetActive(true);
    }

    /// <summary>
    /// The first second lets the pop of the first enable finish, so the scale of 0.1 after Restart
    /// can come only from the second enable.
    /// </summary>
    [Fact]
    public void Appear_pops_from_a_tenth_to_the_rest_scale_in_seven_tenths_on_every_enable()
    {
        var element = Element();
        element.GameObject.AddComponent(new EffectAppear());
        Host.StepSeconds(1f);
        Restart(element);

        Assert.Equal(0.1f, element.Transform.LocalScale.X, 3);
        Host.StepSeconds(0.7f);
        Assert.Equal(1f, element.Transform.LocalScale.X, 3);
    }

    /// <summary>
    /// Half a pulse takes 0.7 seconds, up to 1.1 or back to 1. The restart falls 0.3 seconds into a
    /// pulse: if the scale were not put back to 1 first, the next pulse would grow from a partly
    /// enlarged size.
    /// </summary>
    [Fact]
    public void Zoom_pulses_up_and_back_and_starts_again_from_its_rest_scale_after_a_disable()
    {
        var element = Element();
        element.GameObject.AddComponent(new EffectZoomInOut());

        Host.StepSeconds(0.7f);
        Assert.Equal(1.1f, element.Transform.LocalScale.X, 2);
        Host.StepSeconds(0.7f);
        Assert.Equal(1f, element.Transform.LocalScale.X, 2);

        Host.StepSeconds(0.3f);
        Restart(element);
        Assert.Equal(1f, element.Transform.LocalScale.X, 3);
        Host.StepSeconds(0.7f);
        Assert.Equal(1.1f, element.Transform.LocalScale.X, 2);
        Assert.Equal(1f, element.Transform.LocalScale.Z, 3);
    }

    /// <summary>
    /// At 1.5 seconds both cases rest at full alpha. At 2.5 seconds the single run is still there,
    /// while the looping one is half way through another run. A restart begins again from a low
    /// alpha in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0.5f)]
    public void A_named_parameter_runs_once_or_again_after_every_pause(bool isLoop, float alphaAtTwoAndAHalf)
    {
        var element = Element();
        element.GameObject.AddComponent(new EffectForAllUI { graphic = element, shaderAttributeName = "alpha", isLoop = isLoop });

        Host.StepSeconds(1.5f);
        Assert.Equal(1f, element.Color.A, 2);
        Host.StepSeconds(1f);
        Assert.Equal(alphaAtTwoAndAHalf, element.Color.A, 1);

        Restart(element);
        Host.Step();
        Assert.True(element.Color.A < 0.2f);
    }

    /// <summary>
    /// The bad name is reported once although many frames pass, and the alpha is left untouched.
    /// </summary>
    [Fact]
    public void An_unknown_parameter_is_logged_at_creation_and_animates_nothing()
    {
        var element = Element();
        element.GameObject.AddComponent(new EffectForAllUI { graphic = element, shaderAttributeName = "_Glow" });

        Host.StepSeconds(2f);

        Assert.Single(Problems, p => p.Contains("\"_Glow\"", StringComparison.Ordinal));
        Assert.Equal(1f, element.Color.A);
    }

    [Fact]
    public void A_fill_parameter_drives_the_image_fill()
    {
        var element = Element();
        element.GameObject.AddComponent(new EffectForAllUI { graphic = element, shaderAttributeName = "fill", startValue = 1f, endValue = 0f, duration = 2f });

        // Running from 1 down to 0 in 2 seconds, a straight run reaches 1 - 1.05 / 2 = 0.475; the
        // range leaves room for rounding to whole frames.
        Host.StepSeconds(1.05f);

        Assert.InRange(element.FillAmount, 0.4f, 0.6f);
    }

    /// <summary>
    /// The zero scale is read straight after Restart, before a frame, so the element does not flash
    /// at full size when it is enabled again.
    /// </summary>
    [Fact]
    public void Pop_in_stays_still_on_the_first_enable_and_pops_from_nothing_on_the_later_ones()
    {
        var element = Element();
        element.GameObject.AddComponent(new UIEffect());
        Host.Step();
        Assert.Equal(1f, element.Transform.LocalScale.X);

        Restart(element);
        Assert.Equal(0f, element.Transform.LocalScale.X);
        Host.StepSeconds(0.5f);
        Assert.Equal(1f, element.Transform.LocalScale.X, 3);
    }

    /// <summary>
    /// Corners count from 0 to 5 within a quad's six vertices, and the width spreads to both sides
    /// of glintVertex. Vertex 1 with width 1 gives 0, 1 and 2; vertex 0 with width 1 wraps round to
    /// 5, 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { 1 })]
    [InlineData(1, 1, new[] { 0, 1, 2 })]
    [InlineData(0, 1, new[] { 5, 0, 1 })]
    public void The_outline_glints_the_same_corners_of_every_quad_and_draws_eight_copies_beneath(int glintVertex, int glintWidth, int[] corners)
    {
        var element = Element();
        var glint = new Color(1f, 0.8f, 0.5f);
        var shadow = new Color(0f, 0f, 0f, 0.5f);
        element.GameObject.AddComponent(new CustomOutline { glintEffect = true, glintVertex = glintVertex, glintWidth = glintWidth, glintColor = glint, effectColor = shadow, m_size = 3f });
        var plain = new List<UiVertex>();
        var mesh = new List<UiVertex>();
        // The outline is switched off for one build to get the bare mesh, which is the baseline
        // for the vertex count, positions and colours below.
        element.GetComponent<CustomOutline>()!.Enabled = false;
        element.BuildMesh(plain);
        element.GetComponent<CustomOutline>()!.Enabled = true;

        element.BuildMesh(mesh);

        // Eight copies plus the original make nine times the vertices, so a single quad of 6
        // becomes 54. The original must come last, since later vertices are drawn on top.
        Assert.Equal(9 * plain.Count, mesh.Count);
        var original = mesh[^plain.Count..];
        Assert.Equal(Enumerable.Range(0, plain.Count).Select(i => corners.Contains(i % 6) ? glint : Color.White), original.Select(v => v.Color));
        // The order matters, as copy number n is matched with offset n. The diagonals use m_size,
        // 3, and the straight directions 1.5 times that, 4.5.
        Vector2[] offsets = [new(3f, 3f), new(3f, -3f), new(-3f, 3f), new(-3f, -3f), new(0f, 4.5f), new(4.5f, 0f), new(-4.5f, 0f), new(0f, -4.5f)];
        for (var copy = 0; copy < offsets.Length; copy++)
        {
            var vertices = mesh.Skip(copy * plain.Count).Take(plain.Count).ToList();
            Assert.Equal(plain.Select(v => v.Position + offsets[copy]), vertices.Select(v => v.Position));
            Assert.All(vertices, v => Assert.Equal(shadow, v.Color));
        }
    }

    /// <summary>
    /// The streak is near the centre at 1 second, parked at -200 with full alpha at 2.5, still
    /// there but half faded at 4.5, and sweeping again at full alpha by 6. The restart then
    /// interrupts a sweep, and one frame later the streak must be back near its left end.
    /// </summary>
    [Fact]
    public void A_glimmer_sweeps_pauses_fades_at_its_start_and_sweeps_again_and_restarts_after_a_disable()
    {
        var button = Element("Button");
        var streak = _ui.Image(button, null, Color.White, "Streak").Sized(40f, 100f);
        button.GameObject.AddComponent(new GlimmerEffect { lightEffectImage = streak, buttonRectTransform = button.RectTransform });
        float X() => streak.RectTransform.AnchoredPosition.X;

        Host.StepSeconds(1f);
        Assert.InRange(X(), -25f, 25f);
        Host.StepSeconds(1.5f);
        Assert.Equal(-200f, X());
        Assert.Equal(1f, streak.Color.A);
        Host.StepSeconds(2f);
        Assert.Equal(-200f, X());
        Assert.InRange(streak.Color.A, 0.3f, 0.7f);
        Host.StepSeconds(1.5f);
        Assert.Equal(1f, streak.Color.A);
        Assert.True(X() > -200f);

        Restart(button);
        Host.Step();
        Assert.True(X() < -150f);
        Host.StepSeconds(1f);
        Assert.InRange(X(), -25f, 25f);
    }
}
