using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Rendering;

/// <summary>
/// Sparks, smoke and glitter: particles born at a rate and in bursts over each run of <see cref="Duration"/>
/// seconds (again and again when looping), flying off, falling with gravity, and fading and resizing from start
/// to end values. Simulated in game time, so a pause freezes them. A stopped system lets its particles die out.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    const float Gravity = 9.81f;
    readonly List<ParticleBurst> bursts = [];
    [NonSerialized] Particle[] particles = [];
    [NonSerialized] int count;
    [NonSerialized] float runTime, owed;
    [NonSerialized] bool playing, emitting;

    public float Duration { get; set; } = 1f;
    public bool Loop { get; set; } = true;
    public bool PlayOnEnable { get; set; } = true;
    public float EmissionRate { get; set; } = 10f;
    public float StartLifetime { get; set; } = 1f;
    public float StartSpeed { get; set; } = 2f;
    public float StartSize { get; set; } = 0.2f;
    /// <summary>Size at death as a share of the size at birth.</summary>
    public float EndSizeScale { get; set; } = 1f;
    /// <summary>How much lifetime, speed and size differ from one particle to the next, 0 to 1.</summary>
    public float Variation { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);
    /// <summary>Share of the world's gravity pulling the particles down.</summary>
    public float GravityModifier { get; set; }
    public ParticleShape Shape { get; set; } = ParticleShape.Sphere;
    public float ShapeRadius { get; set; } = 0.5f;
    /// <summary>Degrees from the forward axis, for the cone shape.</summary>
    public float ConeAngle { get; set; } = 25f;
    public int MaxParticles { get; set; } = 500;
    /// <summary>Particles stay where they were born when the object moves; off, they move with it.</summary>
    public bool WorldSpace { get; set; } = true;

    public IList<ParticleBurst> Bursts => bursts;

    /// <summary>Played and not stopped, and not yet died out after a run that does not loop.</summary>
    public bool IsPlaying => playing && IsAlive();
    public bool IsEmitting => emitting;
    /// <summary>Still emitting, or with particles left.</summary>
    public bool IsAlive() => emitting || count > 0;
    public int ParticleCount => count;
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public void Play()
    {
        playing = emitting = true;
        runTime = owed = 0;
    }

    /// <summary>Stops emitting; what is in the air dies out unless cleared too.</summary>
    public void Stop(bool clear = false)
    {
        playing = emitting = false;
        if (clear) Clear();
    }

    public void Clear() => count = 0;

    /// <summary>Releases particles now, playing or not.</summary>
    public void Emit(int number)
    {
        for (int i = 0; i < number && count < MaxParticles; i++) Spawn();
    }

    public Color ColorOf(in Particle p) => Color.Lerp(StartColor, EndColor, p.AgeFraction);

    public float SizeOf(in Particle p) => p.Size * (1 + (EndSizeScale - 1) * p.AgeFraction);

    public Vector3 WorldPosition(in Particle p) => WorldSpace ? p.Position : Transform.TransformPoint(p.Position);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable) Play();
    }

    protected internal override void OnLateUpdate()
    {
        float dt = Time.DeltaTime;
        if (dt <= 0) return;
        if (emitting) Run(dt);
        var fall = new Vector3(0, -Gravity * GravityModifier * dt, 0);
        for (int i = count - 1; i >= 0; i--)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--count];
                continue;
            }
            p.Velocity += fall;
            p.Position += p.Velocity * dt;
        }
    }

    void Run(float dt)
    {
        float from = runTime, to = runTime + dt;
        owed += Math.Max(0, EmissionRate) * dt;
        int due = (int)owed;
        owed -= due;
        Emit(due);
        foreach (var b in bursts)
            if (b.Time >= from && b.Time < to) Emit(b.Count);
        runTime = to;
        if (runTime < Duration) return;
        if (Loop && Duration > 0) runTime %= Duration;
        else emitting = false;
    }

    void Spawn()
    {
        if (particles.Length <= count) Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(16, particles.Length * 2)));
        var (position, direction) = Birthplace();
        float Vary(float v) => v * (1 + Variation * EffectRandom.Signed());
        var p = new Particle
        {
            Position = position,
            Velocity = direction * Vary(StartSpeed),
            Lifetime = Math.Max(1e-3f, Vary(StartLifetime)),
            Size = Math.Max(0, Vary(StartSize)),
        };
        if (WorldSpace)
        {
            p.Position = Transform.TransformPoint(p.Position);
            p.Velocity = Transform.TransformDirection(p.Velocity);
        }
        particles[count++] = p;
    }

    (Vector3 Position, Vector3 Direction) Birthplace()
    {
        switch (Shape)
        {
            case ParticleShape.Cone:
                var disc = EffectRandom.InsideUnitSphere() with { Z = 0 };
                float spread = MathF.Tan(Math.Clamp(ConeAngle, 0, 89) * GameMath.Deg2Rad);
                return (disc * ShapeRadius, GameMath.Normalize(new Vector3(disc.X * spread, disc.Y * spread, 1)));
            case ParticleShape.Point:
                return (Vector3.Zero, GameMath.Normalize(EffectRandom.InsideUnitSphere()));
            default:
                var inside = EffectRandom.InsideUnitSphere();
                return (inside * ShapeRadius, GameMath.Normalize(inside));
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var b = new Bounds(Transform.Position + DrawShift, Vector3.Zero);
            for (int i = 0; i < count; i++) b = b.Encapsulate(WorldPosition(particles[i]) + DrawShift);
            return b;
        }
    }
}
