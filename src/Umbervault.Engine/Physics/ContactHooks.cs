using System.Reflection;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Physics;

/// <summary>
/// Delivers contact events to the enabled components of each collider's object, and of its body's object when that
/// is another one. Only component types that override a hook are called.
/// </summary>
internal static class ContactHooks
{
    internal enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    [Flags]
    enum Hooks
    {
        None = 0,
        TriggerEnter = 1,
        TriggerStay = 2,
        TriggerExit = 4,
        CollisionEnter = 8,
        CollisionStay = 16,
        CollisionExit = 32,
    }

    static readonly Dictionary<Type, Hooks> cache = [];
    static readonly List<Component> targets = [];

    public static void Deliver(ContactPair p, Phase phase)
    {
        Send(p.A, p.B, p.Trigger ? null : p.ForA, phase, p);
        if (p.Live && p.A.registered && p.B.registered) Send(p.B, p.A, p.Trigger ? null : p.ForB, phase, p);
    }

    static void Send(Collider own, Collider other, Collision? collision, Phase phase, ContactPair p)
    {
        var need = Needed(collision is null, phase);
        // A handler may cause further deliveries; each call works on its own stretch of the shared list.
        int start = targets.Count;
        Gather(own.SceneObject, need);
        if (own.AttachedRigidbody is { } body && !ReferenceEquals(body.SceneObject, own.SceneObject)) Gather(body.SceneObject, need);
        int end = targets.Count;
        for (int i = start; i < end; i++)
        {
            var c = targets[i];
            if (!c.IsActiveAndEnabled || (phase != Phase.Exit && !p.Live)) continue;
            try
            {
                switch (need)
                {
                    case Hooks.TriggerEnter: c.OnTriggerEnter(other); break;
                    case Hooks.TriggerStay: c.OnTriggerStay(other); break;
                    case Hooks.TriggerExit: c.OnTriggerExit(other); break;
                    case Hooks.CollisionEnter: c.OnCollisionEnter(collision!); break;
                    case Hooks.CollisionStay: c.OnCollisionStay(collision!); break;
                    case Hooks.CollisionExit: c.OnCollisionExit(collision!); break;
                }
            }
            catch (Exception e)
            {
                SceneObject.LogHookFailure(c, "On" + need, e);
            }
        }
        targets.RemoveRange(start, targets.Count - start);
    }

    static void Gather(SceneObject obj, Hooks need)
    {
        foreach (var c in obj.components)
            if ((Of(c.GetType()) & need) != 0) targets.Add(c);
    }

    /// <summary>
    /// Whether any component on either side (or on a side's body) takes this phase's event; a pair nobody listens to
    /// need not be sorted or delivered. Enabled or not does not matter here: delivery checks that.
    /// </summary>
    public static bool Wanted(ContactPair p, Phase phase)
    {
        var need = Needed(p.Trigger, phase);
        return Listens(p.A, need) || Listens(p.B, need);
    }

    /// <summary>Whether either side takes any collision event, so the pair's contact must be described.</summary>
    public static bool WantsCollisions(ContactPair p)
    {
        const Hooks any = Hooks.CollisionEnter | Hooks.CollisionStay | Hooks.CollisionExit;
        return Listens(p.A, any) || Listens(p.B, any);
    }

    static bool Listens(Collider c, Hooks need) =>
        (HooksOf(c.SceneObject) & need) != 0
        || c.AttachedRigidbody is { } body && !ReferenceEquals(body.SceneObject, c.SceneObject) && (HooksOf(body.SceneObject) & need) != 0;

    static Hooks HooksOf(SceneObject obj)
    {
        if (obj.contactHooks < 0)
        {
            var hooks = Hooks.None;
            foreach (var c in obj.components) hooks |= Of(c.GetType());
            obj.contactHooks = (int)hooks;
        }
        return (Hooks)obj.contactHooks;
    }

    static Hooks Needed(bool trigger, Phase phase) => (trigger, phase) switch
    {
        (true, Phase.Enter) => Hooks.TriggerEnter,
        (true, Phase.Stay) => Hooks.TriggerStay,
        (true, _) => Hooks.TriggerExit,
        (false, Phase.Enter) => Hooks.CollisionEnter,
        (false, Phase.Stay) => Hooks.CollisionStay,
        _ => Hooks.CollisionExit,
    };

    static Hooks Of(Type type)
    {
        if (cache.TryGetValue(type, out var hooks)) return hooks;
        foreach (Hooks h in Enum.GetValues<Hooks>())
            if (h != Hooks.None && Overrides(type, "On" + h)) hooks |= h;
        cache[type] = hooks;
        return hooks;
    }

    static bool Overrides(Type t, string name)
    {
        foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            if (m.Name == name && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component))
                return true;
        return false;
    }
}
