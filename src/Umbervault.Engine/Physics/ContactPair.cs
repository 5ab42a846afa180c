namespace Umbervault.Engine.Physics;

/// <summary>Two colliders in contact, keyed by their ids (lower first) and whether a trigger is involved.</summary>
internal sealed class ContactPair(Collider a, Collider b, bool trigger)
{
    public readonly Collider A = a, B = b;
    public readonly bool Trigger = trigger;
    public int Stamp;
    /// <summary>False once a collider of the pair went away: no further events.</summary>
    public bool Live = true;
    public Collision? ForA, ForB;

    public long Key => KeyOf(A, B, Trigger);

    /// <summary>
    /// The pair's key, lower id first: ids are positive ints, so both fit in one number with the trigger flag in the
    /// sign bit, which hashes and compares faster than a tuple in the crowd's thousands of look-ups a step.
    /// </summary>
    public static long KeyOf(Collider lower, Collider higher, bool trigger) =>
        ((long)lower.InstanceId << 32) | (uint)higher.InstanceId | (trigger ? long.MinValue : 0);

    public static int Compare(ContactPair x, ContactPair y)
    {
        int c = x.A.InstanceId.CompareTo(y.A.InstanceId);
        if (c != 0) return c;
        c = x.B.InstanceId.CompareTo(y.B.InstanceId);
        return c != 0 ? c : x.Trigger.CompareTo(y.Trigger);
    }
}
