using Umbervault.Engine.Diagnostics;

namespace Umbervault.Engine.Scene;

/// <summary>
/// A node of the scene tree: a name, a tag, a layer, an active flag, a transform and an ordered list of components.
/// </summary>
public sealed class SceneObject : EngineObject
{
    internal readonly List<Component> components = [];
    string name;
    bool activeSelf = true;
    // Whether this object and all above it are switched on, as worked out at the hierarchy's version in
    // activeChainVersion: renderers, widgets and hooks ask every frame, and a walk up the tree for each of them
    // costs more than the few switches and moves that happen in between.
    bool activeChain;
    long activeChainVersion = -1;
    static long hierarchyVersion;
    // Set while the object's teardown runs, so a hook destroying it again finds nothing to do.
    internal bool destroying;
    // Which contact events the components take, worked out by the physics when first needed; -1 after any change.
    internal int contactHooks = -1;

    /// <summary>Creates a live object at the root of the active scene, or a template object inside a template build.</summary>
    public SceneObject(string name = "New Object")
    {
        this.name = name;
        Kind = TemplateScope.IsBuilding ? ObjectKind.Template : ObjectKind.Live;
        Transform = new Transform();
        Transform.Attach(this);
        components.Add(Transform);
        if (Kind == ObjectKind.Live)
        {
            Scene = SceneLoader.CreationScene;
            Scene.roots.Add(this);
        }
    }

    public override string Name { get => name; set => name = value ?? ""; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public ObjectKind Kind { get; internal set; }

    /// <summary>The scene this object lives in; null for templates and destroyed objects.</summary>
    public GameScene? Scene { get; internal set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            if (IsDestroyed || Kind != ObjectKind.Live) return false;
            return ActiveChain;
        }
    }

    /// <summary>This object and every ancestor are switched on.</summary>
    bool ActiveChain
    {
        get
        {
            if (activeChainVersion != hierarchyVersion)
            {
                activeChain = activeSelf && (Transform.Parent is not { } parent || parent.SceneObject.ActiveChain);
                activeChainVersion = hierarchyVersion;
            }
            return activeChain;
        }
    }

    /// <summary>An object was switched on or off or moved to another parent: every remembered answer is stale.</summary>
    internal static void HierarchyChanged() => hierarchyVersion++;

    public IReadOnlyList<Component> Components => components;

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>The path from the topmost ancestor, as logged with exceptions ("UI Root/Panel/Button").</summary>
    public string Path => Transform.Parent is null ? name : Transform.Parent.SceneObject.Path + "/" + name;

    public void SetActive(bool value)
    {
        if (IsDestroyed || activeSelf == value) return;
        bool wasActive = ActiveInHierarchy;
        activeSelf = value;
        HierarchyChanged();
        bool isActive = ActiveInHierarchy;
        if (!wasActive && isActive) Lifecycle.Activate(this);
        else if (!isActive && (wasActive || Lifecycle.Deactivating)) Lifecycle.Deactivate(this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T), new T());

    public Component AddComponent(Type type) =>
        AddComponent(type, (Component)(Activator.CreateInstance(type, nonPublic: true)
            ?? throw new ArgumentException($"Cannot create {type}")));

    Component AddComponent(Type type, Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add {type.Name} to destroyed object {name}");
        if (type == typeof(Transform)) throw new InvalidOperationException("An object has exactly one transform");
        component.Attach(this);
        components.Add(component);
        contactHooks = -1;
        if (ActiveInHierarchy) Lifecycle.ActivateComponent(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
    }

    /// <summary>Depth-first from this object; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && Kind == ObjectKind.Live) return null;
        if (GetComponent<T>() is { } own) return own;
        // By index: a foreach over the read-only view of the children would make an enumerator at every object visited.
        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++)
            if (t.GetChild(i).SceneObject.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    /// <summary>The same into a list the caller keeps, which is not emptied first.</summary>
    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class =>
        CollectInChildren(into, includeInactive);

    void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && Kind == ObjectKind.Live && !activeSelf) return;
        GetComponents(into);
        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++)
            t.GetChild(i).SceneObject.CollectInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var obj = t.SceneObject;
            if (!includeInactive && Kind == ObjectKind.Live && !obj.ActiveInHierarchy) continue;
            if (obj.GetComponent<T>() is { } found) return found;
        }
        return null;
    }

    /// <summary>Calls the method of that name on every component of this object (nothing when it is inactive).</summary>
    public void SendMessage(string method, object? argument = null) => Messages.Send(this, method, argument, false);

    /// <summary>Calls the method on this object and all its active descendants.</summary>
    public void BroadcastMessage(string method, object? argument = null) => Messages.Send(this, method, argument, true);

    /// <summary>Calls the method on this object and each ancestor.</summary>
    public void SendMessageUpwards(string method, object? argument = null)
    {
        for (var t = Transform; t is not null; t = t.Parent)
            Messages.Send(t.SceneObject, method, argument, false);
    }

    // ---- static object services -------------------------------------------------------------

    /// <summary>Finds an active object by name, or by a path whose first step is a root ("UI Root/Camera").</summary>
    public static SceneObject? Find(string nameOrPath)
    {
        int slash = nameOrPath.IndexOf('/');
        string first = slash < 0 ? nameOrPath : nameOrPath[..slash];
        foreach (var scene in SceneLoader.LiveScenes)
            foreach (var root in scene.roots.ToArray())
            {
                if (slash < 0)
                {
                    if (FindActiveByName(root, first) is { } hit) return hit;
                }
                else if (root.name == first && root.ActiveInHierarchy
                         && root.Transform.Find(nameOrPath[(slash + 1)..]) is { } t && t.SceneObject.ActiveInHierarchy)
                    return t.SceneObject;
            }
        return null;
    }

    static SceneObject? FindActiveByName(SceneObject obj, string name)
    {
        if (!obj.activeSelf) return null;
        if (obj.name == name) return obj;
        for (int i = 0; i < obj.Transform.ChildCount; i++)
            if (FindActiveByName(obj.Transform.GetChild(i).SceneObject, name) is { } hit) return hit;
        return null;
    }

    public static SceneObject? FindWithTag(string tag) => FindAllWithTag(tag).FirstOrDefault();

    public static List<SceneObject> FindAllWithTag(string tag)
    {
        var list = new List<SceneObject>();
        foreach (var obj in SceneLoader.AllLiveObjects(includeInactive: false))
            if (obj.Tag == tag) list.Add(obj);
        return list;
    }

    /// <summary>The first component of that type in any live scene.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var obj in SceneLoader.AllLiveObjects(includeInactive))
            if (obj.GetComponent<T>() is { } found) return found;
        return null;
    }

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var obj in SceneLoader.AllLiveObjects(includeInactive))
            obj.GetComponents(list);
        return list;
    }

    /// <summary>Copies an object or template deeply, remapping inner references, and names the copy "… (Clone)".</summary>
    public static SceneObject Instantiate(SceneObject original, Transform? parent = null, bool worldPositionStays = false) =>
        ObjectCloner.Instantiate(original, parent, worldPositionStays);

    public static SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var clone = ObjectCloner.Instantiate(original, parent, false, position, rotation);
        return clone;
    }

    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component
    {
        var clone = ObjectCloner.Instantiate(original.SceneObject, parent, false);
        int index = original.SceneObject.components.IndexOf(original);
        return (T)clone.components[index];
    }

    /// <summary>Destroys at the end of the frame, or after a delay in game time.</summary>
    public static void Destroy(EngineObject? target, float delaySeconds = 0)
    {
        if (!IsAlive(target)) return;
        Lifecycle.ScheduleDestroy(target!, delaySeconds);
    }

    /// <summary>Destroys now; safe inside any update and inside the object's own click.</summary>
    public static void DestroyImmediate(EngineObject? target)
    {
        if (!IsAlive(target)) return;
        if (target is SceneObject obj) Lifecycle.DestroyObject(obj);
        else if (target is Component c) Lifecycle.DestroyComponent(c);
    }

    /// <summary>Marks a root (or the root of this object) to survive scene loads.</summary>
    public static void DontDestroyOnLoad(SceneObject obj)
    {
        var root = obj.Transform.Root.SceneObject;
        if (root.Kind != ObjectKind.Live || root.IsDestroyed) return;
        SceneLoader.MoveToScene(root, SceneLoader.PersistentScene);
    }

    internal void SetActiveSilently(bool value)
    {
        activeSelf = value;
        HierarchyChanged();
    }

    /// <summary>
    /// Raised once when this object is torn down, by its own destroy or as part of a destroyed tree or scene: lets
    /// a registry that holds objects made for others drop its record instead of keeping the dead tree alive.
    /// </summary>
    public event Action<SceneObject>? Destroyed;

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        Scene = null;
        var destroyed = Destroyed;
        Destroyed = null;
        destroyed?.Invoke(this);
    }

    internal static void LogHookFailure(Component c, string hook, Exception e) =>
        Log.Exception(e, $"{hook} of {c.GetType().Name} on {c.SceneObject.Path}");
}
