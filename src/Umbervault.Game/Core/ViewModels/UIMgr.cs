using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Singletons;

namespace Umbervault.Game.Core.ViewModels;

/// <summary>
/// The UI manager: finds the scene's "UI Root" and the shared "ShareUIRoot" with their cameras, puts views under
/// them, and keeps one view model per class. It lives under the persistent root, so a restart clears it with every
/// view model.
/// </summary>
public sealed class UIMgr : Component
{
    public const string ObjectName = "UIMgr";
    public const string UIRootName = "UI Root";
    public const string ShareUIRootName = "ShareUIRoot";
    public const string CameraName = "Camera";

    static UIMgr? _instance;

    public Transform? uiRoot;
    public Transform? shareUIRoot;
    readonly Dictionary<string, ViewModel> _ViewModels = new(StringComparer.Ordinal);

    public Camera? uiRootCamera { get; set; }
    public Camera? shareUIRootCamera { get; set; }

    public static UIMgr instance
    {
        get
        {
            if (EngineObject.IsAlive(_instance)) return _instance!;
            var holder = new SceneObject(ObjectName);
            DontDestroyRoot.instance.AddChild(holder.Transform);
            return holder.AddComponent<UIMgr>();
        }
    }

    protected override void OnCreate()
    {
        _instance = this;
        Init();
    }

    protected override void OnDestroy()
    {
        ClearAllViewModels();
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    /// <summary>Finds the roots not found yet (or gone with their scene); a root found before stays.</summary>
    public void Init()
    {
        if (uiRoot == null && FindRoot(UIRootName) is { } root)
        {
            uiRoot = root;
            uiRootCamera = CameraOf(root);
        }
        if (shareUIRoot == null && FindRoot(ShareUIRootName) is { } share)
        {
            shareUIRoot = share;
            shareUIRootCamera = CameraOf(share);
        }
    }

    static Transform? FindRoot(string name)
    {
        var found = SceneObject.Find(name);
        if (found is null) Log.Error("找不到 " + name);
        return found?.Transform;
    }

    static Camera? CameraOf(Transform root) => root.Find(CameraName)?.SceneObject.GetComponent<Camera>();

    public T? GetViewModel<T>(bool ifNotExistAutoCreate) where T : ViewModel, new()
    {
        if (Registered<T>() is { } registered) return registered;
        return ifNotExistAutoCreate ? AddViewModel<T>() : null;
    }

    public T AddViewModel<T>() where T : ViewModel, new()
    {
        if (Registered<T>() is { } registered) return registered;
        string key = typeof(T).FullName!;
        var holder = new SceneObject(key);
        holder.Transform.SetParent(Transform, false);
        var created = holder.AddComponent<T>();
        _ViewModels[key] = created;
        return created;
    }

    public void ClearViewModel<T>() where T : ViewModel
    {
        string key = typeof(T).FullName!;
        if (!_ViewModels.Remove(key, out var registered)) return;
        Discard(registered);
    }

    public void ClearAllViewModels()
    {
        var all = _ViewModels.Values.ToArray();
        _ViewModels.Clear();
        foreach (var registered in all) Discard(registered);
    }

    public void CloseAllUI()
    {
        foreach (var registered in _ViewModels.Values.ToArray())
            if (EngineObject.IsAlive(registered)) registered.Visible = false;
    }

    public void AddView(SceneObject view) => AddView(view.Transform);

    public void AddView(Transform view)
    {
        Init();
        AddViewToUIChild(view, uiRoot);
    }

    public void AddShareView(SceneObject view) => AddShareView(view.Transform);

    public void AddShareView(Transform view)
    {
        Init();
        AddViewToUIChild(view, shareUIRoot);
    }

    public static void AddViewToUIChild(SceneObject view, Transform? parent) => AddViewToUIChild(view.Transform, parent);

    /// <summary>Moves the view under the parent keeping its authored local position and scale.</summary>
    public static void AddViewToUIChild(Transform view, Transform? parent)
    {
        var position = view.LocalPosition;
        var scale = view.LocalScale;
        // A view that this move wakes (asleep until now, under a hidden or template parent) wakes once it is back at
        // its own placement: between the two steps it stands at the world-kept scale, and a button's press look takes
        // the scale it wakes at for its own for good.
        var obj = view.SceneObject;
        bool wakes = obj.ActiveSelf && !obj.ActiveInHierarchy && parent is { SceneObject.ActiveInHierarchy: true };
        if (wakes) obj.SetActive(false);
        view.SetParent(parent == null ? null : parent);
        view.LocalPosition = position;
        view.LocalScale = scale;
        if (wakes) obj.SetActive(true);
    }

    T? Registered<T>() where T : ViewModel
    {
        string key = typeof(T).FullName!;
        if (!_ViewModels.TryGetValue(key, out var registered)) return null;
        if (EngineObject.IsAlive(registered)) return (T)registered;
        // Its object went with something destroyed from outside; the next request builds it anew.
        _ViewModels.Remove(key);
        return null;
    }

    static void Discard(ViewModel registered)
    {
        if (!EngineObject.IsAlive(registered)) return;
        registered.Clear();
        SceneObject.DestroyImmediate(registered.SceneObject);
    }
}
