using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.DevTools.Sandbox;

/// <summary>
/// A bolt in flight: its body carries it, and its trigger tells it what it struck. A figure takes the hit and the
/// turret scores; rock or floor stop it. Either way it bursts into sparks and is gone; so is a bolt that flies
/// too long.
/// </summary>
public sealed class Projectile : Component
{
    float lifetime = 3f;

    [NonSerialized] Turret? owner;
    [NonSerialized] float age;
    [NonSerialized] bool spent;

    public float Lifetime { get => lifetime; set => lifetime = MathF.Max(0.1f, value); }

    /// <summary>Cloned where the bolt ends.</summary>
    public SceneObject? SparksTemplate { get; set; }

    /// <summary>Still flying: it has struck nothing yet.</summary>
    public bool InFlight => !spent;

    /// <summary>The figure it struck, once it has.</summary>
    public Wanderer? Struck { get; private set; }

    public void Launch(Turret from, Vector3 velocity)
    {
        owner = from;
        if (GetComponent<Rigidbody>() is { } body) body.Velocity = velocity;
    }

    protected override void OnUpdate()
    {
        age += Time.DeltaTime;
        if (age >= lifetime) End();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (spent) return;
        if (other.GetComponentInParent<Wanderer>() is { } figure)
        {
            Struck = figure;
            figure.TakeHit();
            owner?.Scored();
            End();
        }
        else if (!other.IsTrigger && other.GetComponentInParent<Turret>() is null)
            End();
    }

    void End()
    {
        if (spent) return;
        spent = true;
        if (SparksTemplate is not null)
        {
            var sparks = SceneObject.Instantiate(SparksTemplate, Transform.Position, Quaternion.Identity);
            SceneObject.Destroy(sparks, 1.5f);
        }
        // The bolt stops and vanishes at once; its trail fades out behind it before the object goes.
        if (GetComponent<Rigidbody>() is { } body) body.IsKinematic = true;
        foreach (var collider in GetComponentsInChildren<Collider>()) collider.Enabled = false;
        foreach (var mesh in GetComponentsInChildren<MeshRenderer>()) mesh.Enabled = false;
        var linger = 0f;
        foreach (var trail in GetComponentsInChildren<TrailRenderer>())
        {
            trail.Emitting = false;
            linger = MathF.Max(linger, trail.Time);
        }
        SceneObject.Destroy(SceneObject, linger);
    }
}
