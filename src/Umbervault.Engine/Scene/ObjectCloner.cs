/*
 * Clones a live object or template in two passes that share one map from originals to copies.
 * CopyTree first builds the objects, transforms and components and records each pair; CopyFields
 * then fills the component fields, with CloneValue looking references up in that map. After that
 * the clone is put in a scene, parented and posed, and it is activated last, so its hooks meet a
 * finished tree.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Umbervault.Engine.Scene;

/// <summary>
/// Copies an object tree deeply. References to objects and components inside the copied tree are pointed at their
/// copies, references outside it (shared assets, other objects) are kept, lists, arrays and [Serializable] classes
/// are copied, and [NonSerialized] fields keep the value the new component's constructor gave them.
/// </summary>
internal static class ObjectCloner
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldCache = new();

    public static SceneObject Instantiate(SceneObject original, Transform? parent, bool worldPositionStays,
        Vector3? position = null, Quaternion? rotation = null)
    {
        if (original.IsDestroyed) throw new ArgumentException("Cannot clone a destroyed object");
        // Keyed by reference, so two distinct lists or records that compare equal still get a copy
        // each.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        SceneObject clone;
        // Read before the scope below opens, so that it tells whether the caller is building a
        // template; a template clone joins no scene.
        var kind = TemplateScope.IsBuilding ? ObjectKind.Template : ObjectKind.Live;
        // Build the copy as a template first so no hook runs before every component and child exists.
        using (TemplateScope.Begin())
            clone = CopyTree(original, map);
        // Copying fields adds the copies of lists and records to the map, so walk what the tree copy made.
        foreach (var (from, to) in map.ToArray())
            if (from is Component source and not Transform && to is Component target) CopyFields(source, target, map);

        clone.Name = original.Name + "(Clone)";
        var t = clone.Transform;
        if (kind == ObjectKind.Live)
        {
            SceneLoader.AssignScene(clone, SceneLoader.CreationScene, ObjectKind.Live);
            SceneLoader.CreationScene.roots.Add(clone);
        }
        if (parent is not null)
        {
            bool keepWorld = worldPositionStays;
            if (keepWorld && original.Kind == ObjectKind.Live)
            {
                // The copy holds only local values so far, so the original's world pose is set
                // first for SetParent to preserve: local x 1 under an unrotated, unscaled parent
                // at x 10 becomes 11.
                t.Position = original.Transform.Position;
                t.Rotation = original.Transform.Rotation;
            }
            SetParentQuietly(t, parent, keepWorld);
        }
        else if (original.Kind == ObjectKind.Live && original.Transform.Parent is not null)
        {
            // With no new parent, the copied local values would lose the old parent's offset, so
            // the original's world pose and overall scale become the clone's local ones.
            t.LocalPosition = original.Transform.Position;
            t.LocalRotation = original.Transform.Rotation;
            t.LocalScale = original.Transform.LossyScale;
        }
        if (position is { } p) t.Position = p;
        if (rotation is { } r) t.Rotation = r;

        if (clone.ActiveInHierarchy) Lifecycle.Activate(clone);
        return clone;
    }

    static void SetParentQuietly(Transform t, Transform parent, bool worldPositionStays)
    {
        // SetParent activates the subtree; here activation waits until the placement is final.
        bool active = t.SceneObject.ActiveSelf;
        if (active) t.SceneObject.SetActiveSilently(false);
        t.SetParent(parent, worldPositionStays);
        if (active) t.SceneObject.SetActiveSilently(true);
    }

    /// <summary>
    /// Field values wait for the second pass because a component may refer to an object this
    /// recursion has not reached yet.
    /// </summary>
    static SceneObject CopyTree(SceneObject source, Dictionary<object, object> map)
    {
        var copy = new SceneObject(source.Name) { Tag = source.Tag, Layer = source.Layer };
        map[source] = copy;
        copy.SetActiveSilently(source.ActiveSelf);
        var st = source.Transform;
        var ct = copy.Transform;
        ct.LocalPosition = st.LocalPosition;
        ct.LocalRotation = st.LocalRotation;
        ct.LocalScale = st.LocalScale;
        map[st] = ct;
        foreach (var c in source.components)
        {
            // The new object already has its own transform, filled above; a destroyed component
            // gets no copy, so references to it stay on the original.
            if (c is Transform || c.IsDestroyed) continue;
            // The constructor runs here, which is what gives [NonSerialized] fields their values;
            // it may be non-public but must take no arguments.
            var made = (Component)(Activator.CreateInstance(c.GetType(), nonPublic: true)
                ?? throw new InvalidOperationException($"Cannot create {c.GetType()}"));
            made.Attach(copy);
            made.SetEnabledSilently(c.Enabled);
            copy.components.Add(made);
            copy.contactHooks = -1;
            map[c] = made;
        }
        foreach (var child in st.Children)
        {
            var childCopy = CopyTree(child.SceneObject, map);
            childCopy.Transform.SetParent(ct, worldPositionStays: false);
        }
        return copy;
    }

    static void CopyFields(object source, object target, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(source.GetType()))
            f.SetValue(target, CloneValue(f.GetValue(source), map));
    }

    static FieldInfo[] FieldsOf(Type type) => fieldCache.GetOrAdd(type, static t =>
    {
        var list = new List<FieldInfo>();
        // Goes up level by level because reflection leaves out a base class's private fields.
        // Stopping at Component keeps engine state, such as the update slots, from being copied
        // over the clone's own.
        for (var k = t; k is not null && k != typeof(Component) && k != typeof(object); k = k.BaseType)
            foreach (var f in k.GetFields(Fields))
                if (!f.IsDefined(typeof(NonSerializedAttribute), false)) list.Add(f);
        return [.. list];
    });

    static object? CloneValue(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null: return null;
            case EngineObject eo: return map.TryGetValue(eo, out var mapped) ? mapped : eo;
            case string: return value;
            case Delegate d: return Rebind(d, map);
        }
        var type = value.GetType();
        if (type.IsValueType) return value;
        // Two fields sharing one list share one copy too, and a cycle ends here; this works
        // because each copy below enters the map before it is filled.
        if (map.TryGetValue(value, out var seen)) return seen;
        switch (value)
        {
            case Array array:
            {
                var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
                map[value] = copy;
                for (int i = 0; i < array.Length; i++) copy.SetValue(CloneValue(array.GetValue(i), map), i);
                return copy;
            }
            case IList list when type.IsGenericType:
            {
                var copy = (IList)Activator.CreateInstance(type)!;
                map[value] = copy;
                foreach (var item in list) copy.Add(CloneValue(item, map));
                return copy;
            }
            case IDictionary dict when type.IsGenericType:
            {
                var copy = (IDictionary)Activator.CreateInstance(type)!;
                map[value] = copy;
                foreach (DictionaryEntry e in dict) copy[CloneValue(e.Key, map)!] = CloneValue(e.Value, map);
                return copy;
            }
        }
        if (type.IsDefined(typeof(SerializableAttribute), false))
        {
            // No constructor runs for a record, so its [NonSerialized] fields start at their
            // type's default, unlike those of a component.
            var copy = RuntimeHelpers.GetUninitializedObject(type);
            map[value] = copy;
            for (var k = type; k is not null && k != typeof(object); k = k.BaseType)
                foreach (var f in k.GetFields(Fields))
                    if (!f.IsDefined(typeof(NonSerializedAttribute), false)) f.SetValue(copy, CloneValue(f.GetValue(value), map));
            return copy;
        }
        return value;
    }

    /// <summary>
    /// Rebuilds a delegate handler by handler: with one handler on a component in the tree and
    /// another on a static method, the first moves to the copy and the second is kept.
    /// </summary>
    static Delegate? Rebind(Delegate d, Dictionary<object, object> map)
    {
        Delegate? result = null;
        foreach (var part in d.GetInvocationList())
        {
            var next = part.Target is EngineObject target && map.TryGetValue(target, out var mapped)
                ? Delegate.CreateDelegate(part.GetType(), mapped, part.Method)
                : part;
            result = Delegate.Combine(result, next);
        }
        return result;
    }
}
