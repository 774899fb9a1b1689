/*
 * Checks the particle system: when particles are born and die, how they change and move, and how
 * they meet a collider. Each test configures a system through a helper, steps a headless host by
 * 0.05 s frames, and reads the live count or the particles themselves. Some tests let the rate or
 * bursts create particles during steps; others set the rate to 0 and call Emit, so that they
 * follow particles with a known start. Bounces use a small collider defined here, which stands for
 * flat ground.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Hosting;
using Heist.Engine.Logging;
using Heist.Engine.Rendering;

namespace Heist.Engine.Tests.Rendering;

public sealed class ParticleSystemTests : IDisposable
{
    // Frames of 0.05 s: frame k simulates [(k - 1) * 0.05, k * 0.05) of the emission cycle.
    private readonly HeadlessHost _host = new(frameSeconds: 0.05f);

    /// <summary>
    /// The count is the whole part of rate * time: 21 frames at 10 a second give 10.5, so 10, and
    /// the next frame completes the eleventh.
    /// </summary>
    [Theory]
    [InlineData(10f, 20, 10)]
    [InlineData(10f, 21, 10)]
    [InlineData(10f, 22, 11)]
    [InlineData(30f, 10, 15)]
    [InlineData(0f, 40, 0)]
    public void Emits_at_its_rate_over_time(float rate, int frames, int expected)
    {
        var system = NewSystem(s => s.RateOverTime = rate);

        _host.Step(frames);

        Assert.Equal(expected, system.ParticleCount);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(10, 5)]
    [InlineData(11, 8)]
    [InlineData(19, 8)]
    [InlineData(21, 13)]
    [InlineData(31, 16)]
    public void Bursts_fire_at_their_time_in_every_cycle(int frames, int expected)
    {
        var system = NewSystem(s =>
        {
            s.RateOverTime = 0f;
            s.Duration = 1f;
            // The burst at 0 fires in frame 1 and again in frame 21, the first of the next cycle.
            // The one at 0.52 falls within frames 11 and 31, so the totals run 5, 8, 13, 16.
            s.Bursts.Add(new ParticleBurst(0f, 5));
            s.Bursts.Add(new ParticleBurst(0.52f, 3));
        });

        _host.Step(frames);

        Assert.Equal(expected, system.ParticleCount);
    }

    [Fact]
    public void Particles_die_at_the_end_of_their_lifetime_and_a_single_cycle_ends()
    {
        var system = NewSystem(s =>
        {
            s.RateOverTime = 0f;
            s.Looping = false;
            s.Duration = 1f;
            s.StartLifetime = 0.48f;
            s.Bursts.Add(new ParticleBurst(0f, 4));
        });

        // The burst is born during frame 1 and that frame adds nothing to its age, so after ten
        // frames it is 0.45 s old and alive; the next frame brings it to 0.5 s, past 0.48.
        _host.Step(10);
        Assert.Equal(4, system.ParticleCount);

        _host.Step();
        Assert.Equal(0, system.ParticleCount);
        // Only 0.55 s of the 1 s cycle has gone, so the system is still playing although it holds
        // no particles.
        Assert.True(system.IsPlaying);

        _host.Step(10);
        Assert.False(system.IsEmitting);
        Assert.False(system.IsPlaying);
        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void A_cycle_that_does_not_loop_emits_for_its_duration_only()
    {
        var system = NewSystem(s =>
        {
            s.RateOverTime = 10f;
            s.Looping = false;
            s.Duration = 1f;
        });

        _host.Step(40);

        // The cycle ends after 1 s with 10 particles, and the second second adds none. Their long
        // lifetime keeps the system playing after it has stopped emitting.
        Assert.Equal(10, system.ParticleCount);
        Assert.False(system.IsEmitting);
        Assert.True(system.IsPlaying);
    }

    [Fact]
    public void Stop_lets_particles_live_on_and_clear_removes_them()
    {
        var system = NewSystem(s => s.RateOverTime = 20f);
        _host.Step(10);

        system.Stop();
        // Another 10 frames of emission would have raised the count to 20.
        _host.Step(10);
        Assert.Equal(10, system.ParticleCount);

        system.Clear();
        Assert.Equal(0, system.ParticleCount);
        // An empty system has no extent, so its bounds are null, not an empty box at the emitter.
        Assert.Null(system.Bounds);

        system.Play();
        _host.Step(10);
        Assert.Equal(10, system.ParticleCount);

        system.Stop(clear: true);
        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void Never_holds_more_than_its_maximum()
    {
        var system = NewSystem(s =>
        {
            s.RateOverTime = 100f;
            s.MaxParticles = 3;
        });

        // Half a second at this rate asks for 50 particles; both this and the direct Emit must
        // respect the limit.
        _host.Step(10);
        system.Emit(5);

        Assert.Equal(3, system.ParticleCount);
    }

    [Fact]
    public void Colour_and_size_follow_the_curves_over_a_particles_life()
    {
        var system = NewSystem(s =>
        {
            s.RateOverTime = 0f;
            s.StartLifetime = 1f;
            s.StartSize = 0.4f;
            s.StartColor = new Color(1f, 0.5f, 0f);
            s.ColorOverLifetime = new ColorGradient((0f, Color.White), (1f, Color.White.WithAlpha(0f)));
            s.SizeOverLifetime = new FloatCurve((0f, 1f), (0.5f, 2f), (1f, 0f));
        });
        // Emit adds the particle at once, so it can be read at age 0, where the size curve's
        // factor is 1.
        system.Emit(1);
        Assert.Equal(0.4f, system.Particles[0].Size, 1e-4f);

        // At a quarter of its life the size factor is halfway from 1 to 2, so 0.4 * 1.5 = 0.6, and
        // the alpha has fallen to 0.75. The gradient multiplies the start colour and does not
        // replace it.
        _host.Step(5);
        var quarter = system.Particles[0];
        Assert.Equal(0.25f, quarter.NormalizedAge, 1e-3f);
        Assert.Equal(0.6f, quarter.Size, 1e-3f);
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.75f), quarter.Color, new ColorTolerance(1e-3f));

        _host.Step(5);
        // Half of the life is the curve's peak: 0.4 * 2 = 0.8.
        Assert.Equal(0.8f, system.Particles[0].Size, 1e-3f);
        Assert.Equal(0.5f, system.Particles[0].Color.A, 1e-3f);
    }

    [Fact]
    public void Particles_head_along_the_emission_direction_and_fall_with_gravity()
    {
        var system = NewSystem(s =>
        {
            s.RateOverTime = 0f;
            s.StartLifetime = 10f;
            s.StartSpeed = 2f;
            s.Direction = 0f;
            s.Spread = 0f;
            s.Gravity = new Vector2(0f, -10f);
        });
        system.Transform.LocalRotation = 90f;
        system.Emit(1);

        _host.Step(4);

        // Turned a quarter, the emitter's x is up; gravity stays down the world's y, which is the emitter's -x.
        var p = system.Particles[0];
        Assert.Equal(0f, p.Position.Y, 1e-4f);
        // Four frames are 0.2 s, so gravity has just used up the starting speed: 2 - 2 = 0.
        Assert.Equal(2f - 10f * 0.2f, p.Velocity.X, 1e-3f);
    }

    [Theory]
    [InlineData(ParticleSimulationSpace.Local, 5f)]
    [InlineData(ParticleSimulationSpace.World, 0f)]
    public void Local_particles_move_with_the_emitter_and_world_ones_stay(ParticleSimulationSpace space, float expectedX)
    {
        var system = NewSystem(s =>
        {
            s.RateOverTime = 0f;
            s.StartLifetime = 10f;
            s.StartSpeed = 0f;
            s.StartSize = 0.2f;
            s.SimulationSpace = space;
        });
        // The particle must be born before the emitter moves; born afterwards, it would sit at x =
        // 5 in both spaces. Its speed of 0 leaves the emitter's move as the one possible cause of
        // a change.
        system.Emit(1);

        system.Transform.LocalPosition = new Vector3(5f, 0f, 0f);
        _host.Step();

        Assert.Equal(expectedX, system.Bounds!.Value.Center.X, 1e-4f);
        Assert.Equal(0.2f, system.Bounds!.Value.Size.X, 1e-4f);
    }

    [Fact]
    public void A_collider_bounces_particles_and_reports_each_hit()
    {
        var hits = new List<ParticleHit>();
        var system = NewSystem(s =>
        {
            s.RateOverTime = 0f;
            s.StartLifetime = 10f;
            s.StartSpeed = 2f;
            s.Direction = -90f;
            s.Spread = 0f;
            s.Bounce = 0.5f;
            s.LifetimeLoss = 0.25f;
            s.Collider = new Floor();
        });
        system.Transform.LocalPosition = new Vector3(0f, 0.25f, 0f);
        system.Collided += (_, hit) => hits.Add(hit);
        system.Emit(1);

        // The particle falls 0.1 a frame from 0.25 to 0.15 and 0.05, and crosses the ground during
        // the third frame.
        _host.Step(3);

        var hit = Assert.Single(hits);
        // The hit is given in world space; relative to the emitter it would be at y = -0.25.
        Assert.Equal(Vector2.Zero, hit.Point, new VectorTolerance(1e-4f));
        Assert.Equal(new Vector2(0f, 1f), system.Particles[0].Velocity, new VectorTolerance(1e-4f));
        // A hit costs a quarter of the 10 s lifetime, added to the particle's age as 2.5 s.
        Assert.True(system.Particles[0].Age >= 2.5f);
    }

    [Fact]
    public void A_failing_collision_handler_is_logged_and_the_particles_go_on()
    {
        var log = new LogCapture(_host.World.Logger);
        var system = NewSystem(s =>
        {
            s.RateOverTime = 0f;
            s.StartLifetime = 10f;
            s.StartSpeed = 2f;
            s.Direction = -90f;
            s.Spread = 0f;
            s.Collider = new Floor();
        });
        // A frame's fall of 0.1 from this height crosses the ground in the first frame, leaving
        // the second to show that simulation continues after the handler threw.
        system.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        system.Collided += (_, _) => throw new InvalidOperationException("boom");
        system.Emit(3);

        _host.Step(2);

        Assert.Equal(3, system.ParticleCount);
        Assert.All(system.Particles.ToArray(), p => Assert.True(p.Velocity.Y > 0f));
        // One entry per particle: an exception for the first hit must not keep the handler from
        // being called for the others.
        Assert.Equal(3, log.Entries.Count(e => e.Type == LogType.Exception && e.Text.Contains("boom")));
    }

    public void Dispose() => _host.Dispose();

    private ParticleSystem NewSystem(Action<ParticleSystem> setUp)
    {
        var go = new GameObject("Particles");
        // A lifetime of 100 s outlasts the steps of these tests, so a count shows births alone
        // unless a test shortens it. These values are set before the callback so that it can
        // override them, and the system joins the scene fully configured.
        var system = new ParticleSystem { StartLifetime = 100f, Duration = 5f };
        setUp(system);
        go.AddComponent(system);
        _host.World.Scenes.ActiveScene.Add(go);
        return system;
    }

    /// <summary>The ground y = 0, hit from above.</summary>
    private sealed class Floor : IParticleCollider
    {
        public bool Cast(Vector2 from, Vector2 to, out ParticleHit hit)
        {
            hit = default;
            // Counts only a move that starts on or above the ground and ends below it, so landing
            // exactly on y = 0 is no hit yet, and a particle already below is left alone.
            if (from.Y < 0f || to.Y >= 0f)
            {
                return false;
            }

            // The share of the move done when y reaches 0; from 0.05 to -0.05 it is 0.05 / 0.1 =
            // 0.5. The check above makes the divisor greater than zero.
            var t = from.Y / (from.Y - to.Y);
            hit = new ParticleHit(Vector2.Lerp(from, to, t), Vector2.UnitY);
            return true;
        }
    }

    private sealed class ColorTolerance(float tolerance) : IEqualityComparer<Color>
    {
        public bool Equals(Color a, Color b)
            => MathF.Abs(a.R - b.R) <= tolerance && MathF.Abs(a.G - b.G) <= tolerance && MathF.Abs(a.B - b.B) <= tolerance && MathF.Abs(a.A - b.A) <= tolerance;

        /// <summary>
        /// Colours that count as equal may differ slightly, so they can share a hash only if it is
        /// constant.
        /// </summary>
        public int GetHashCode(Color obj) => 0;
    }
}
