/*
 * Simulates particles for drawing, from a frame tick it signs up for when attached. A tick first
 * ages and moves the living particles, then, while IsEmitting, turns Rate into whole spawns; Burst
 * spawns outside that rhythm and works even when stopped. Particles are stored in world space, so
 * they do not follow the object after birth. Stop lets living ones run out unless asked to clear.
 */
using System.Numerics;
using KiClash.Engine.Scene;

namespace KiClash.Engine.Rendering;

/// <summary>
/// A simple particle system simulated on the scaled clock: continuous emission and bursts, each
/// particle with a lifetime, speed within a cone, size and colour ramps. The desktop draws them.
/// </summary>
public sealed class ParticleEmitter : Component, IFrameTicker
{
    private readonly List<Particle> _particles = [];
    private Random _random = new(1);
    /// <summary>
    /// Fraction of a particle left over between frames, so low rates still emit.
    /// </summary>
    private float _emitCarry;
    private float _playedFor;

    public string? Sprite { get; set; }

    public float Rate { get; set; } = 20f;

    public float Lifetime { get; set; } = 0.6f;

    public float Speed { get; set; } = 2f;

    public float SpeedJitter { get; set; } = 0.5f;

    /// <summary>Direction of emission in degrees (0 is +x) and the cone's full width.</summary>
    public float Direction { get; set; } = 90f;

    public float Spread { get; set; } = 360f;

    public float StartSize { get; set; } = 0.3f;

    public float EndSize { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    public Vector2 Gravity { get; set; }

    /// <summary>Radius of the disc particles are born in, around the object.</summary>
    public float EmitRadius { get; set; }

    public int MaxParticles { get; set; } = 200;

    public bool Looping { get; set; } = true;

    /// <summary>Seconds of emission when not looping.</summary>
    public float Duration { get; set; } = 1f;

    public bool PlayOnEnable { get; set; } = true;

    public bool Additive { get; set; } = true;

    public int SortingLayer { get; set; } = 20;

    public int SortingOrder { get; set; }

    public bool IsEmitting { get; private set; }

    public IReadOnlyList<Particle> Particles => _particles;

    public void Play()
    {
        IsEmitting = true;
        _playedFor = 0;
    }

    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
        {
            _particles.Clear();
        }
    }

    public void Clear() => _particles.Clear();

    /// <summary>Emits <paramref name="count"/> particles at once.</summary>
    public void Burst(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Spawn();
        }
    }

    bool IFrameTicker.IsTickerAlive => !IsDestroyed;

    bool IFrameTicker.IsVisualOnly => true;

    internal override void OnAttached()
    {
        // Seeded from the object's id, so the same id repeats the same pattern.
        _random = new Random((int)(Object.Id * 7919));
        World.Tickers.Add(this);
    }

    internal override void OnHierarchyActiveChanged(bool active)
    {
        // Switching either way drops the old particles; an inactive object is not simulated, so
        // they would otherwise reappear frozen where they were.
        _particles.Clear();
        if (active && PlayOnEnable)
        {
            Play();
        }
        else if (!active)
        {
            IsEmitting = false;
        }
    }

    void IFrameTicker.TickFrame(float deltaTime, float unscaledDeltaTime)
    {
        if (!Object.ActiveInHierarchy)
        {
            return;
        }

        // Backwards, so RemoveAt does not shift entries still to be visited. Particle is a struct,
        // so the changed copy has to be written back.
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            p.Age += deltaTime;
            if (p.Age >= p.Lifetime)
            {
                _particles.RemoveAt(i);
                continue;
            }

            p.Velocity += Gravity * deltaTime;
            p.Position += p.Velocity * deltaTime;
            _particles[i] = p;
        }

        if (!IsEmitting)
        {
            return;
        }

        _playedFor += deltaTime;
        if (!Looping && _playedFor > Duration)
        {
            IsEmitting = false;
            return;
        }

        // At Rate 20 and a 0.016 second frame, 0.32 is added each time; the fourth frame reaches
        // 1.28, spawns one and keeps 0.28.
        _emitCarry += Rate * deltaTime;
        while (_emitCarry >= 1f)
        {
            _emitCarry -= 1f;
            Spawn();
        }
    }

    private void Spawn()
    {
        // At the cap a spawn is dropped, not queued.
        if (_particles.Count >= MaxParticles)
        {
            return;
        }

        var pos = Object.Position;
        // Spread is centred on the direction: 90 with a spread of 60 gives 60 to 120 degrees, plus
        // the object's own rotation.
        var angle = (Direction + Object.Rotation + ((float)(_random.NextDouble() - 0.5) * Spread)) * MathF.PI / 180f;
        var speed = Speed + ((float)(_random.NextDouble() - 0.5) * 2 * SpeedJitter);
        // The square root spreads births evenly over the disc; a plain random radius would crowd
        // the centre.
        var r = EmitRadius * MathF.Sqrt((float)_random.NextDouble());
        var a2 = (float)(_random.NextDouble() * MathF.Tau);
        // Lifetime varies from 0.75 to 1.25 times the setting, so 0.6 gives 0.45 to 0.75 seconds.
        _particles.Add(new Particle
        {
            Position = new Vector2(pos.X + (r * MathF.Cos(a2)), pos.Y + (r * MathF.Sin(a2))),
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Lifetime = Lifetime * (0.75f + (0.5f * (float)_random.NextDouble())),
            Rotation = (float)(_random.NextDouble() * 360),
        });
    }
}
