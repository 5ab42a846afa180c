using Umbervault.Engine.Maths;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.DevTools.Sandbox;

/// <summary>
/// A bolt thrower on the rock: it picks the nearest figure in range that it can see past the rock, turns its head
/// to lead it, and fires a clone of its projectile template from the muzzle at a steady rate.
/// </summary>
public sealed class Turret : Component
{
    const float TurnDegreesPerSecond = 360f;
    /// <summary>How well lined up the head must be before it fires.</summary>
    const float AimToleranceDegrees = 6f;

    float range = 9f, reloadSeconds = 0.9f, boltSpeed = 9f;

    [NonSerialized] float reload;
    [NonSerialized] Wanderer? target;
    [NonSerialized] List<Wanderer>? figures;

    public Transform? Head { get; set; }
    public Transform? Muzzle { get; set; }
    public SceneObject? ProjectileTemplate { get; set; }

    /// <summary>Played at the muzzle with each shot.</summary>
    public ParticleSystem? MuzzleFlash { get; set; }

    public float Range { get => range; set => range = MathF.Max(0, value); }
    public float ReloadSeconds { get => reloadSeconds; set => reloadSeconds = MathF.Max(0.05f, value); }
    public float BoltSpeed { get => boltSpeed; set => boltSpeed = MathF.Max(0.1f, value); }

    public int Shots { get; private set; }
    public int Hits { get; private set; }
    public Wanderer? Target => IsAlive(target) ? target : null;

    /// <summary>A bolt of this turret struck a figure.</summary>
    public void Scored() => Hits++;

    protected override void OnUpdate()
    {
        if (Head is null || Muzzle is null) return;
        reload = MathF.Max(0, reload - Time.DeltaTime);
        if (!Sees(target)) target = Nearest();
        if (target is null) return;
        var aim = Lead(target);
        var wanted = Rotations.LookRotation(aim - Head.Position, Vector3.UnitY);
        var turn = TurnDegreesPerSecond * Time.DeltaTime * GameMath.Deg2Rad;
        var angle = AngleBetween(Head.Rotation, wanted);
        Head.Rotation = angle <= turn ? wanted : Quaternion.Slerp(Head.Rotation, wanted, turn / angle);
        if (reload <= 0 && AngleBetween(Head.Rotation, wanted) <= AimToleranceDegrees * GameMath.Deg2Rad) Fire(aim);
    }

    Wanderer? Nearest()
    {
        figures ??= SceneObject.FindObjectsOfType<Wanderer>();
        Wanderer? best = null;
        var bestDistance = float.MaxValue;
        foreach (var figure in figures)
        {
            if (!Sees(figure)) continue;
            var distance = Vector3.Distance(figure.Transform.Position, Transform.Position);
            if (distance < bestDistance)
            {
                best = figure;
                bestDistance = distance;
            }
        }
        return best;
    }

    /// <summary>In range, alive, and no rock between the muzzle and its chest.</summary>
    bool Sees(Wanderer? figure)
    {
        if (!IsAlive(figure) || !figure!.IsActiveAndEnabled || Muzzle is null) return false;
        var from = Muzzle.Position;
        var to = Chest(figure);
        var line = to - from;
        var length = line.Length();
        if (length > range || length < 1e-3f) return false;
        return !PhysicsWorld.Raycast(from, line / length, out _, length, Layers.GetMask("Wall"), QueryTriggers.Ignore);
    }

    static Vector3 Chest(Wanderer figure) => figure.Transform.Position + new Vector3(0, 0.5f, 0);

    /// <summary>Where the figure will be when a bolt gets there, if it keeps walking as it does.</summary>
    Vector3 Lead(Wanderer figure)
    {
        var aim = Chest(figure);
        for (var i = 0; i < 3; i++)
        {
            var flight = Vector3.Distance(Muzzle!.Position, aim) / boltSpeed;
            aim = Chest(figure) + figure.Velocity * flight;
        }
        return aim;
    }

    void Fire(Vector3 aim)
    {
        reload = reloadSeconds;
        if (ProjectileTemplate is null) return;
        var from = Muzzle!.Position;
        var direction = GameMath.Normalize(aim - from);
        var bolt = SceneObject.Instantiate(ProjectileTemplate, from, Rotations.LookRotation(direction, Vector3.UnitY));
        if (bolt.GetComponent<Projectile>() is { } projectile) projectile.Launch(this, direction * boltSpeed);
        Shots++;
        MuzzleFlash?.Emit(12);
    }

    static float AngleBetween(Quaternion a, Quaternion b) => 2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b))));
}
