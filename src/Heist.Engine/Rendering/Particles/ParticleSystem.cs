using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Timing;

namespace Heist.Engine.Rendering;

/// <summary>
/// Emits and moves particles; the renderer draws them as sprites, or as shapes with no sprite.
/// Emission runs over cycles of <see cref="Duration"/> seconds (repeated when looping) at
/// <see cref="RateOverTime"/> particles a second plus <see cref="Bursts"/>. A particle starts at a
/// random point within <see cref="Radius"/> of the emitter, heading <see cref="Direction"/> (degrees,
/// 0 along the object's x, 90 up) give or take half of <see cref="Spread"/>, with a start lifetime,
/// speed, size and rotation drawn from their ranges; it falls with <see cref="Gravity"/>, takes its
/// colour and size from the over-lifetime curves and dies at the end of its lifetime.
/// With a <see cref="Collider"/> a particle that hits something bounces (its speed times
/// <see cref="Bounce"/>), loses <see cref="LifetimeLoss"/> of its lifetime and raises <see cref="Collided"/>.
/// Life cycle: enable plays when <see cref="PlayOnAwake"/>; each frame step simulates by scaled time
/// (unscaled when asked). It allocates nothing per step once its buffer is made.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private readonly EmissionClock _clock = new();
    private Particle[] _particles = [];
    private int _count;
    private float _duration = 5f;
    private RenderBounds? _bounds;

    public float Duration
    {
        get => _duration;
        set => _duration = Math.Max(value, 0.01f);
    }

    public bool Looping { get; set; } = true;

    public bool PlayOnAwake { get; set; } = true;

    public int MaxParticles { get; set; } = 1000;

    public bool UseUnscaledTime { get; set; }

    public ParticleSimulationSpace SimulationSpace { get; set; } = ParticleSimulationSpace.Local;

    public FloatRange StartLifetime { get; set; } = 1f;

    /// <summary>World units per second.</summary>
    public FloatRange StartSpeed { get; set; } = 1f;

    /// <summary>World units across.</summary>
    public FloatRange StartSize { get; set; } = 0.2f;

    /// <summary>Degrees.</summary>
    public FloatRange StartRotation { get; set; } = 0f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>World units per second squared, in world axes.</summary>
    public Vector2 Gravity { get; set; }

    public float RateOverTime { get; set; } = 10f;

    public List<ParticleBurst> Bursts { get; } = new();

    /// <summary>Degrees: the centre of the emission cone, in the object's axes.</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Degrees: the width of the emission cone.</summary>
    public float Spread { get; set; } = 30f;

    /// <summary>Particles start within this distance of the emitter.</summary>
    public float Radius { get; set; }

    /// <summary>Multiplies the start colour over a particle's life; none keeps it.</summary>
    public ColorGradient? ColorOverLifetime { get; set; }

    /// <summary>Multiplies the start size over a particle's life; none keeps it.</summary>
    public FloatCurve? SizeOverLifetime { get; set; }

    public Sprite? Sprite { get; set; }

    /// <summary>What a particle looks like without a sprite.</summary>
    public ShapeKind Shape { get; set; } = ShapeKind.Circle;

    /// <summary>Adds particles' light to what is behind them instead of covering it (sparks, glows).</summary>
    public bool Additive { get; set; }

    public IParticleCollider? Collider { get; set; }

    /// <summary>Share of its speed a particle keeps when it bounces off a collider.</summary>
    public float Bounce { get; set; } = 0.5f;

    /// <summary>Share of its lifetime a particle loses at each collision.</summary>
    public float LifetimeLoss { get; set; }

    /// <summary>Raised for each collision of a particle, with the hit in world space.</summary>
    public event Action<ParticleSystem, ParticleHit>? Collided;

    /// <summary>Emitting, or waiting for the particles it emitted to die.</summary>
    public bool IsPlaying => _clock.IsEmitting || _count > 0;

    public bool IsEmitting => _clock.IsEmitting;

    public int ParticleCount => _count;

    /// <summary>Seconds into the current emission cycle.</summary>
    public float PlaybackTime => _clock.Time;

    /// <summary>The live particles, in no particular order.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Where the particles are, in world units; none while there are none.</summary>
    public override RenderBounds? Bounds => _bounds;

    /// <summary>Starts emitting from the beginning of a cycle; particles already alive stay.</summary>
    public void Play() => _clock.Start();

    /// <summary>Stops emitting; the particles live out their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _clock.Stop();
        if (clear)
        {
            Clear();
        }
    }

    public void Clear()
    {
        _count = 0;
        _bounds = null;
    }

    /// <summary>Emits particles at once, playing or not; beyond <see cref="MaxParticles"/> they are dropped.</summary>
    public void Emit(int count)
    {
        EnsureCapacity();
        var random = World.Random;
        var world = Transform.WorldMatrix;
        for (var i = 0; i < count && _count < _particles.Length; i++)
        {
            _particles[_count++] = NewParticle(random, world);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected override void Update() => Simulate(UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    private void Simulate(float seconds)
    {
        if (seconds <= 0f)
        {
            return;
        }

        var world = Transform.WorldMatrix;
        var local = SimulationSpace == ParticleSimulationSpace.Local;
        Matrix3x2.Invert(world, out var inverse);
        var gravity = local ? Vector2.TransformNormal(Gravity, inverse) : Gravity;
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var p = ref _particles[i];
            p.Age += seconds;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--_count];
                continue;
            }

            p.Velocity += gravity * seconds;
            var next = p.Position + p.Velocity * seconds;
            if (Collider is not null)
            {
                next = Collide(ref p, next, local ? world : Matrix3x2.Identity, local ? inverse : Matrix3x2.Identity);
            }

            p.Position = next;
            Shade(ref p);
        }

        Emit(_clock.Advance(seconds, Duration, Looping, RateOverTime, Bursts));
        _bounds = MeasureBounds(world, local);
    }

    private Vector2 Collide(ref Particle p, Vector2 next, Matrix3x2 toWorld, Matrix3x2 fromWorld)
    {
        var from = Vector2.Transform(p.Position, toWorld);
        if (!Collider!.Cast(from, Vector2.Transform(next, toWorld), out var hit))
        {
            return next;
        }

        var velocity = Vector2.Reflect(Vector2.TransformNormal(p.Velocity, toWorld), hit.Normal) * Bounce;
        p.Velocity = Vector2.TransformNormal(velocity, fromWorld);
        p.Age += LifetimeLoss * p.Lifetime;
        try
        {
            Collided?.Invoke(this, hit);
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }

        return Vector2.Transform(hit.Point + hit.Normal * 1e-3f, fromWorld);
    }

    private Particle NewParticle(GameRandom random, Matrix3x2 world)
    {
        var angle = (Direction + random.Range(-Spread / 2f, Spread / 2f)) * MathF.PI / 180f;
        var velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * StartSpeed.Draw(random);
        var position = Radius > 0f ? random.InsideUnitCircle() * Radius : Vector2.Zero;
        if (SimulationSpace == ParticleSimulationSpace.World)
        {
            position = Vector2.Transform(position, world);
            velocity = Vector2.TransformNormal(velocity, world);
        }

        var particle = new Particle
        {
            Position = position,
            Velocity = velocity,
            Lifetime = Math.Max(StartLifetime.Draw(random), 1e-3f),
            StartSize = StartSize.Draw(random),
            StartColor = StartColor,
            Rotation = StartRotation.Draw(random),
        };
        Shade(ref particle);
        return particle;
    }

    private void Shade(ref Particle p)
    {
        var t = p.NormalizedAge;
        p.Size = p.StartSize * (SizeOverLifetime?.Evaluate(t) ?? 1f);
        p.Color = ColorOverLifetime is { } gradient ? Tint.Multiply(p.StartColor, gradient.Evaluate(t)) : p.StartColor;
    }

    private RenderBounds? MeasureBounds(Matrix3x2 world, bool local)
    {
        if (_count == 0)
        {
            return null;
        }

        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < _count; i++)
        {
            ref readonly var p = ref _particles[i];
            var half = new Vector2(p.Size / 2f);
            min = Vector2.Min(min, p.Position - half);
            max = Vector2.Max(max, p.Position + half);
        }

        return local ? RenderBounds.Around(min, max, world) : new RenderBounds(min, max);
    }

    private void EnsureCapacity()
    {
        var capacity = Math.Max(MaxParticles, 0);
        if (_particles.Length != capacity)
        {
            Array.Resize(ref _particles, capacity);
            _count = Math.Min(_count, capacity);
        }
    }
}
