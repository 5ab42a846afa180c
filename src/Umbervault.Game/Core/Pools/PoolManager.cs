using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Singletons;

namespace Umbervault.Game.Core.Pools;

/// <summary>
/// Clones of object templates kept for reuse. Templates are loaded once by resource path; a request takes the
/// clone returned longest ago or makes a new one, and every pooled clone hangs under the persistent root. A
/// "source" is a resource path or a template; anything else counts as no template.
/// </summary>
public sealed partial class PoolManager : ComponentSingleton<PoolManager>
{
    public Dictionary<string, SceneObject?> origianlGoDict = new(StringComparer.Ordinal);

    /// <summary>Loads a template by resource path; the login sequence installs the bundle loader.</summary>
    public Func<string, SceneObject?>? SetResourceLoadFun;

    public Dictionary<SceneObject, List<GameObjectInfo>> usingGo = new(ReferenceEqualityComparer.Instance);
    public Dictionary<SceneObject, List<GameObjectInfo>> notUsingGo = new(ReferenceEqualityComparer.Instance);

    // A clone in use that is destroyed elsewhere (its parent went with a battle's map) would otherwise keep its
    // record, and with it the whole dead tree, for the rest of the run.
    readonly Action<SceneObject> forgetInUse;

    // A template kept on a screen (a card, a skill button) goes with its screen. Its free clones hang under the
    // persistent root, where no unload reaches them, and its key would keep the whole dead screen; both go with it.
    readonly Action<SceneObject> forgetTemplate;

    public PoolManager()
    {
        forgetInUse = clone => usingGo.Remove(clone);
        forgetTemplate = ForgetTemplate;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitList();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Unwatch();
    }

    public void InitList()
    {
        Unwatch();
        origianlGoDict = new(StringComparer.Ordinal);
        usingGo = new(ReferenceEqualityComparer.Instance);
        notUsingGo = new(ReferenceEqualityComparer.Instance);
    }

    /// <summary>The template of a path, loaded on first request; a path the loader did not find stays missing.</summary>
    public SceneObject? GetOriginalGo(string path)
    {
        if (origianlGoDict.TryGetValue(path, out var cached)) return cached;
        if (SetResourceLoadFun is null) return null;
        var loaded = SetResourceLoadFun(path);
        origianlGoDict[path] = loaded;
        return loaded;
    }

    public SceneObject? GetLoadGo(string path) => SetResourceLoadFun?.Invoke(path);

    public SceneObject? Create(object? source, bool isShow) =>
        source is string path ? CreateWithOriginal(path, isShow).clone : InstantiateObj(TemplateOf(source), isShow);

    public (SceneObject? template, SceneObject? clone) CreateWithOriginal(string path, bool isShow)
    {
        var template = GetOriginalGo(path);
        return (template, InstantiateObj(template, isShow));
    }

    /// <summary>A free clone (shown and recorded in use) when one can be taken, else a plain instance the pool does not know.</summary>
    public SceneObject? CreateNotCache(object? source)
    {
        var template = TemplateOf(source);
        if (template is not null && notUsingGo.ContainsKey(template) && TakeFree(template, true) is { } info)
            return info.CloneObject;
        return CreateByDefault(template);
    }

    /// <summary>An active instance of the template, not recorded and left where it was made.</summary>
    public SceneObject? CreateByDefault(object? source)
    {
        var template = TemplateOf(source);
        if (template is null)
        {
            Log.Warning("PoolManager Instantiate Source Obj is Null");
            return null;
        }
        var instance = SceneObject.Instantiate(template);
        instance.SetActive(true);
        return instance;
    }

    /// <summary>Makes one inactive free clone in advance.</summary>
    public void CreateNotUsing(string path) => InstantiateObjNotUsing(GetOriginalGo(path));

    public SceneObject? InstantiateObj(SceneObject? template, bool isShow)
    {
        if (!EngineObject.IsAlive(template))
        {
            Log.Warning("PoolManager Instantiate Source Obj is Null");
            return null;
        }
        GameObjectInfo? info = null;
        if (notUsingGo.ContainsKey(template!)) info = TakeFree(template!, isShow);
        else FreeList(template!);
        if (info is null)
        {
            // A new clone is shown whatever isShow says; the flag only applies to reuse.
            info = NewClone(template!, 1);
            RecordInUse(info);
        }
        return info.CloneObject;
    }

    public void InstantiateObjNotUsing(SceneObject? template)
    {
        if (!EngineObject.IsAlive(template))
        {
            Log.Warning("PoolManager Instantiate Not Using Source Obj is Null");
            return;
        }
        var info = NewClone(template!, 0);
        info.CloneObject.SetActive(false);
        FreeList(template!).Add(info);
    }

    /// <summary>Returns a clone in use to its free list; anything else (also a clone already free) is destroyed at once.</summary>
    public void Delete(EngineObject? target)
    {
        if (!EngineObject.IsAlive(target))
        {
            Log.Warning("PoolManager Warning: Delete target is null.");
            return;
        }
        if (target is SceneObject obj && usingGo.Remove(obj, out var records))
        {
            var info = records[0];
            if (EngineObject.IsAlive(info.CloneObject))
            {
                Return(info);
                return;
            }
        }
        SceneObject.DestroyImmediate(target);
    }

    /// <summary>True until the clone is reused; true for objects the pool does not hold in use.</summary>
    public bool IsFirstUse(SceneObject clone) =>
        !usingGo.TryGetValue(clone, out var records) || records.Count == 0 || records[0].isFristUse;

    void Return(GameObjectInfo info)
    {
        var clone = info.CloneObject;
        var template = info.OriginalObject;
        if (!EngineObject.IsAlive(template))
        {
            // Its template went with its screen, so no request will take this clone again.
            SceneObject.DestroyImmediate(clone);
            return;
        }
        if (clone.Name != template.Name) clone.Name = template.Name;
        clone.SetActive(false);
        DontDestroyRoot.instance.AddChild(clone.Transform);
        clone.Transform.LocalScale = Vector3.One;
        if (clone.Layer != template.Layer) clone.Layer = template.Layer;
        FreeList(template).Add(info);
    }

    GameObjectInfo NewClone(SceneObject template, int useCount)
    {
        // Made straight under the persistent root, so that the clone wakes at its template's own scale: a clone
        // made loose would take the world scale of a template kept on a screen (tiny under the screen root), and
        // what reads its scale on waking (a button's press look) would keep that speck's scale for good.
        var clone = SceneObject.Instantiate(template, DontDestroyRoot.instance.Transform, worldPositionStays: true);
        clone.Destroyed += forgetInUse;
        clone.SetActive(true);
        clone.Transform.LocalScale = template.Transform.LocalScale;
        return new GameObjectInfo { OriginalObject = template, CloneObject = clone, UseCount = useCount };
    }

    /// <summary>The clone returned longest ago; none when the list is empty or that clone was destroyed meanwhile.</summary>
    GameObjectInfo? TakeFree(SceneObject template, bool isShow)
    {
        if (!notUsingGo.TryGetValue(template, out var free) || free.Count == 0) return null;
        var info = free[0];
        free.RemoveAt(0);
        if (!EngineObject.IsAlive(info.CloneObject)) return null;
        info.UseCount++;
        info.isFristUse = false;
        var clone = info.CloneObject;
        clone.SetActive(isShow);
        DontDestroyRoot.instance.AddChild(clone.Transform);
        clone.Transform.LocalScale = template.Transform.LocalScale;
        RecordInUse(info);
        return info;
    }

    void RecordInUse(GameObjectInfo info)
    {
        if (!EngineObject.IsAlive(info.CloneObject))
        {
            Log.Warning($"objectInfo.CloneObject==null {info.OriginalObject.Name}");
            return;
        }
        if (!usingGo.TryGetValue(info.CloneObject, out var records)) usingGo[info.CloneObject] = records = [];
        records.Add(info);
    }

    List<GameObjectInfo> FreeList(SceneObject template)
    {
        if (!notUsingGo.TryGetValue(template, out var free))
        {
            notUsingGo[template] = free = [];
            template.Destroyed += forgetTemplate;
        }
        return free;
    }

    // Templates loaded once and clones under the persistent root outlive the lists that watch them: a pool gone or
    // started afresh lets go of their events, or each would keep the old pool and every clone it recorded.
    void Unwatch()
    {
        foreach (var (template, free) in notUsingGo)
        {
            template.Destroyed -= forgetTemplate;
            foreach (var info in free) info.CloneObject.Destroyed -= forgetInUse;
        }
        foreach (var clone in usingGo.Keys) clone.Destroyed -= forgetInUse;
    }

    void ForgetTemplate(SceneObject template)
    {
        if (!notUsingGo.Remove(template, out var free)) return;
        foreach (var info in free) SceneObject.DestroyImmediate(info.CloneObject);
    }

    SceneObject? TemplateOf(object? source) => source switch
    {
        string path => GetOriginalGo(path),
        SceneObject template when EngineObject.IsAlive(template) => template,
        _ => null,
    };
}
