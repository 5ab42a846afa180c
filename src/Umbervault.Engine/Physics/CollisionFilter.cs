using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Physics;

/// <summary>Which layers touch which, and single pairs of colliders told to ignore each other.</summary>
internal sealed class CollisionFilter
{
    readonly uint[] ignoredLayers = new uint[32];
    readonly HashSet<(int, int)> ignoredPairs = [];

    public void Reset()
    {
        Array.Clear(ignoredLayers);
        ignoredPairs.Clear();
        // Projectiles and blasts fly on "FlyItem"; touching a unit's range trigger would let them hit from afar.
        int fly = Layers.NameToLayer("FlyItem");
        SetLayers(fly, Layers.NameToLayer("AttackerRange"), true);
        SetLayers(fly, Layers.NameToLayer("DefenderRange"), true);
        // Attackers never act on each other through contacts: nothing listens on a range volume or on a unit's body,
        // only traps, projectiles and blasts do, on other layers. Without this a crowd's range volumes would pair with
        // every comrade's body and range each step, by the thousand, for nobody.
        int attacker = Layers.NameToLayer("Attacker"), attackerRange = Layers.NameToLayer("AttackerRange");
        SetLayers(attackerRange, attacker, true);
        SetLayers(attackerRange, attackerRange, true);
        // A range volume stands for a unit's reach, and only a trap's volumes act on what they touch, on units of the
        // other side alone: the dungeon's walls, touch pads, rooms, traps and ground are nobody's concern there. A
        // trap's volumes lie among walls, so these pairs were most of a raid's contact search.
        foreach (var range in (ReadOnlySpan<int>)[attackerRange, Layers.NameToLayer("DefenderRange")])
            foreach (var still in (ReadOnlySpan<string>)["Wall", "Touch", "Building", "Trap", "Ground"])
                SetLayers(range, Layers.NameToLayer(still), true);
    }

    public void SetLayers(int a, int b, bool ignore)
    {
        if (a is < 0 or > 31 || b is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(a), "Layers run from 0 to 31");
        if (ignore)
        {
            ignoredLayers[a] |= 1u << b;
            ignoredLayers[b] |= 1u << a;
        }
        else
        {
            ignoredLayers[a] &= ~(1u << b);
            ignoredLayers[b] &= ~(1u << a);
        }
    }

    public bool LayersIgnored(int a, int b) => a is >= 0 and < 32 && InLayers(ignoredLayers[a], b);

    /// <summary>The layers that ignore <paramref name="layer"/>, one bit each.</summary>
    public uint LayersIgnoredBy(int layer) => layer is >= 0 and < 32 ? ignoredLayers[layer] : 0;

    public static bool InLayers(uint layers, int layer) => layer is >= 0 and < 32 && (layers & (1u << layer)) != 0;

    public void SetPair(Collider a, Collider b, bool ignore)
    {
        var key = Key(a, b);
        if (ignore) ignoredPairs.Add(key);
        else ignoredPairs.Remove(key);
    }

    public bool PairIgnored(Collider a, Collider b) => ignoredPairs.Count > 0 && ignoredPairs.Contains(Key(a, b));

    public bool Ignores(Collider a, Collider b) =>
        LayersIgnored(a.SceneObject.Layer, b.SceneObject.Layer) || PairIgnored(a, b);

    public void Forget(Collider c)
    {
        if (ignoredPairs.Count > 0) ignoredPairs.RemoveWhere(p => p.Item1 == c.InstanceId || p.Item2 == c.InstanceId);
    }

    static (int, int) Key(Collider a, Collider b) =>
        a.InstanceId < b.InstanceId ? (a.InstanceId, b.InstanceId) : (b.InstanceId, a.InstanceId);
}
