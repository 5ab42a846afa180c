namespace Umbervault.Engine.Physics;

/// <summary>
/// Finds the touching pairs in each physics step and turns the changes into events: exits first, then enters, then
/// stays, each group in id order. A pair involves a trigger (any collider touching a trigger), or two solid colliders
/// of which one belongs to a body that is not kinematic. A collider that goes away drops its pairs without events.
/// </summary>
internal static class ContactTracker
{
    static readonly Dictionary<long, ContactPair> pairs = new(PairKeys.Instance);
    static readonly List<ContactPair> enters = [], stays = [], exits = [];
    static readonly List<Collider> nearby = [], sources = [];
    static int stamp;
    static readonly Predicate<ContactPair> staysUnheard = p => !ContactHooks.Wanted(p, ContactHooks.Phase.Stay);

    public static void Step()
    {
        int now = ++stamp;
        PhysicsWorld.Sync();
        sources.Clear();
        foreach (var c in PhysicsWorld.Colliders)
            if (c.IsTrigger || PhysicsWorld.IsDynamic(c))
            {
                c.sourceStamp = now;
                sources.Add(c);
            }
        foreach (var own in sources) Find(own, now);
        sources.Clear();
        foreach (var p in pairs.Values)
            if (p.Stamp != now) exits.Add(p);
        foreach (var p in exits) pairs.Remove(p.Key);
        Dispatch(now);
    }

    static void Find(Collider own, int now)
    {
        nearby.Clear();
        var box = own.Bounds;
        var reach = box with { Extents = box.Extents + new Vector3(PhysicsWorld.ContactOffset) };
        // Layers that ignore the source's stay in the index: a crowd's comrades are turned away before any box is read.
        PhysicsWorld.Index.Collect(reach, nearby, ~(int)PhysicsWorld.Filter.LayersIgnoredBy(own.SceneObject.Layer));
        // What the source is stays the same through its search: nothing in it moves, parents or adds a body.
        int ownId = own.InstanceId;
        bool ownTrigger = own.IsTrigger, ownDynamic = PhysicsWorld.IsDynamic(own);
        int ownGroup = own.ContactGroup;
        foreach (var other in nearby)
        {
            if (ReferenceEquals(other, own) || !other.registered) continue;
            // Two sources find each other; the one with the lower id looks at the pair, which then comes out the same.
            if (other.sourceStamp == now && other.InstanceId < ownId) continue;
            if (ownGroup != 0 && other.ContactGroup == ownGroup) continue;
            // Shapes that touch have boxes that meet: most neighbours in a grid cell are turned away here, cheaply.
            if (!reach.Intersects(other.Bounds)) continue;
            bool trigger = ownTrigger || other.IsTrigger;
            if (!trigger && !ownDynamic && !PhysicsWorld.IsDynamic(other)) continue;
            if (SameOwner(own, other) || PhysicsWorld.Filter.PairIgnored(own, other)) continue;
            var (a, b) = ownId < other.InstanceId ? (own, other) : (other, own);
            var key = ContactPair.KeyOf(a, b, trigger);
            if (pairs.TryGetValue(key, out var known) && known.Stamp == now) continue;
            if (!Geometry.Overlaps(a.Shape, b.Shape, trigger ? 0 : PhysicsWorld.ContactOffset)) continue;
            if (known is null)
            {
                known = new ContactPair(a, b, trigger);
                pairs[key] = known;
                enters.Add(known);
            }
            else stays.Add(known);
            known.Stamp = now;
            // Working out where two solids touch is the dear part of a crowd's step, and only collision hooks read it.
            if (!trigger && ContactHooks.WantsCollisions(known)) Describe(known);
        }
        nearby.Clear();
    }

    // Colliders of one body, or of one object without a body, never touch each other.
    static bool SameOwner(Collider a, Collider b)
    {
        var ba = a.AttachedRigidbody;
        return ba is not null
            ? ReferenceEquals(ba, b.AttachedRigidbody)
            : b.AttachedRigidbody is null && ReferenceEquals(a.SceneObject, b.SceneObject);
    }

    static void Describe(ContactPair p)
    {
        var sa = p.A.Shape;
        var sb = p.B.Shape;
        var n = Geometry.Penetration(sa, sb, out var normal, out _) ? normal : Normalize(sa.Center - sb.Center);
        var va = p.A.AttachedRigidbody?.Velocity ?? Vector3.Zero;
        var vb = p.B.AttachedRigidbody?.Velocity ?? Vector3.Zero;
        p.ForA = new Collision(p.A, p.B, new ContactPoint(Geometry.ClosestPoint(sb, sa.Center), n), va - vb);
        p.ForB = new Collision(p.B, p.A, new ContactPoint(Geometry.ClosestPoint(sa, sb.Center), -n), vb - va);
    }

    static Vector3 Normalize(Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.UnitY;

    static void Dispatch(int now)
    {
        exits.Sort(ContactPair.Compare);
        enters.Sort(ContactPair.Compare);
        try
        {
            foreach (var p in exits)
                if (p.A.registered && p.B.registered)
                {
                    // A listener that came while the pair touched unheard still gets a description of the contact.
                    if (!p.Trigger && p.ForA is null) Describe(p);
                    ContactHooks.Deliver(p, ContactHooks.Phase.Exit);
                }
            foreach (var p in enters)
                if (p.Live) ContactHooks.Deliver(p, ContactHooks.Phase.Enter);
            // Crowds touch in thousands of pairs that stay in contact, and few objects listen for it.
            stays.RemoveAll(staysUnheard);
            stays.Sort(ContactPair.Compare);
            foreach (var p in stays)
                if (p.Live && p.Stamp == now) ContactHooks.Deliver(p, ContactHooks.Phase.Stay);
        }
        finally
        {
            exits.Clear();
            enters.Clear();
            stays.Clear();
        }
    }

    public static void Drop(Collider c)
    {
        if (pairs.Count == 0) return;
        List<long>? gone = null;
        foreach (var (key, p) in pairs)
            if (ReferenceEquals(p.A, c) || ReferenceEquals(p.B, c))
            {
                p.Live = false;
                (gone ??= []).Add(key);
            }
        if (gone is not null)
            foreach (var key in gone) pairs.Remove(key);
    }

    public static void Reset()
    {
        pairs.Clear();
        enters.Clear();
        stays.Clear();
        exits.Clear();
    }

    // A long's own hash folds the two ids together by exclusive or, so neighbouring ids collide; this one mixes them.
    sealed class PairKeys : IEqualityComparer<long>
    {
        public static readonly PairKeys Instance = new();
        public bool Equals(long x, long y) => x == y;
        public int GetHashCode(long key) => (int)((ulong)(key * -7046029254386353131L) >> 32);
    }
}
