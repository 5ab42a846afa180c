using Umbervault.Engine.Maths;

namespace Umbervault.Engine.Scene;

/// <summary>
/// Placement of an object in its parent, and the object's place among its siblings. Left-handed: y up, +x right,
/// +z forward. World values are derived from the parent chain and cached until something above changes.
/// </summary>
public sealed class Transform : Component
{
    readonly List<Transform> children = [];
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 world = Matrix4x4.Identity;
    bool worldDirty = true;

    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];

    /// <summary>Raised after any change to this transform's world placement version.</summary>
    public int Version { get; private set; }

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent is not null) t = t.Parent;
            return t;
        }
    }

    public Vector3 LocalPosition { get => localPosition; set { localPosition = value; Touch(); } }
    public Quaternion LocalRotation { get => localRotation; set { localRotation = Quaternion.Normalize(value); Touch(); } }
    public Vector3 LocalScale { get => localScale; set { localScale = value; Touch(); } }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation)
                            * Matrix4x4.CreateTranslation(localPosition);
                world = Parent is null ? local : local * Parent.LocalToWorld;
                worldDirty = false;
            }
            return world;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Quaternion.Normalize(Parent.Rotation * localRotation);
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles { get => Rotations.ToEuler(Rotation); set => Rotation = Rotations.Euler(value); }

    public Vector3 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Right { get => Vector3.Transform(Vector3.UnitX, Rotation); }
    public Vector3 Up { get => Vector3.Transform(Vector3.UnitY, Rotation); }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));
    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    public void Translate(Vector3 offset, Space space = Space.Self) =>
        Position += space == Space.Self ? TransformDirection(offset) : offset;

    public void Rotate(Vector3 eulerDegrees, Space space = Space.Self)
    {
        var turn = Rotations.Euler(eulerDegrees);
        if (space == Space.Self) LocalRotation = localRotation * turn;
        else Rotation = turn * Rotation;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(GameMath.Normalize(axis), degrees * GameMath.Deg2Rad);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up)
    {
        var dir = target - Position;
        if (dir.LengthSquared() > 1e-12f) Rotation = Rotations.LookRotation(dir, up);
    }

    public void LookAt(Transform target) => LookAt(target.Position);

    /// <summary>Moves under a new parent; by default the world placement stays as it was.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is not null && (parent == this || parent.IsChildOf(this)))
            throw new InvalidOperationException("An object cannot become its own descendant");
        var obj = SceneObject;
        bool wasActive = obj.ActiveInHierarchy;
        Vector3 pos = Position, scale = LossyScale;
        Quaternion rot = Rotation;
        bool leavesDyingTree = obj.destroying && Parent is { SceneObject.destroying: true };

        if (Parent is not null) Parent.children.Remove(this);
        else obj.Scene?.roots.Remove(obj);
        Parent = parent;
        SceneObject.HierarchyChanged();
        Rechain();
        if (parent is not null)
        {
            parent.children.Add(this);
            SceneLoader.AssignScene(obj, parent.SceneObject.Scene, parent.SceneObject.Kind);
        }
        else if (obj.Kind == ObjectKind.Live)
        {
            var scene = obj.Scene ?? SceneLoader.ActiveScene;
            SceneLoader.AssignScene(obj, scene, ObjectKind.Live);
            scene.roots.Add(obj);
        }

        // Taken out of a tree on its way out by one of its hooks (a list handing its entries back to a pool): the
        // object now lives on, so it must be destroyable later like any other.
        if (leavesDyingTree && (parent is null || !parent.SceneObject.destroying)) Lifecycle.Rescue(obj);

        if (worldPositionStays)
        {
            Rotation = rot;
            Position = pos;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Div(scale.X, parentScale.X), Div(scale.Y, parentScale.Y), Div(scale.Z, parentScale.Z));
        }
        else Touch();

        bool isActive = obj.ActiveInHierarchy;
        if (!wasActive && isActive) Lifecycle.Activate(obj);
        else if (!isActive && (wasActive || Lifecycle.Deactivating)) Lifecycle.Deactivate(obj);
    }

    static float Div(float a, float b) => b == 0 ? a : a / b;

    public bool IsChildOf(Transform ancestor)
    {
        for (var t = this; t is not null; t = t.Parent)
            if (t == ancestor) return true;
        return false;
    }

    public int GetSiblingIndex() => Parent is not null
        ? Parent.children.IndexOf(this)
        : SceneObject.Scene?.roots.IndexOf(SceneObject) ?? 0;

    /// <summary>Moves among the siblings; an index past the end means last.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is not null) Move(Parent.children, this, index);
        else if (SceneObject.Scene is { } scene) Move(scene.roots, SceneObject, index);
    }

    static void Move<T>(List<T> list, T item, int index)
    {
        list.Remove(item);
        list.Insert(Math.Clamp(index, 0, list.Count), item);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by a path of child names ("Panel/Button"); inactive children are found too.</summary>
    public Transform? Find(string path)
    {
        // Walked step by step over the path itself: animators look their parts up at every state they enter.
        var t = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var step = path.AsSpan(range);
            if (step.Length == 0) continue;
            Transform? next = null;
            foreach (var child in t.children)
                if (step.SequenceEqual(child.SceneObject.Name)) { next = child; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    public void DetachChildren()
    {
        foreach (var child in children.ToArray()) child.SetParent(null);
    }

    internal void RemoveChildOnDestroy(Transform child) => children.Remove(child);

    /// <summary>
    /// Changes whenever this object or one above it changes parent, so caches of what lies above an object can tell.
    /// Moves elsewhere in the scene leave it be: a crowd's effects come and go without its colliders looking up again.
    /// </summary>
    internal int ChainVersion { get; private set; }

    static int chainVersions;

    void Rechain()
    {
        ChainVersion = ++chainVersions;
        foreach (var child in children) child.Rechain();
    }

    /// <summary>Told of every world change, for systems that index objects by place (physics).</summary>
    [NonSerialized] internal Action<Transform>? Moved;

    internal void Touch()
    {
        worldDirty = true;
        Version++;
        Moved?.Invoke(this);
        foreach (var child in children) child.Touch();
    }
}
