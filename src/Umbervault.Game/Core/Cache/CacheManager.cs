using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Core.Cache;

/// <summary>
/// A simpler reuse scheme beside the template pool: objects filed by name, handed out and put back under the cache's
/// own object. It lives in the current scene only.
/// </summary>
public class CacheManager : NamedRecyclePool
{
    const string WallTemplateMark = "Wa00";
    const int DefaultWallCopies = 1000;

    static CacheManager? _instance;

    /// <summary>Templates with objects made from them, to be filed at <see cref="InitGameObject"/>.</summary>
    public static List<(SceneObject template, SceneObject obj)> loadList = [];

    public bool inited;

    static CacheManager() => EngineRuntime.Resetting += () => loadList = [];

    public static CacheManager instance
    {
        get
        {
            if (EngineObject.IsAlive(_instance)) return _instance!;
            return SceneObject.FindObjectOfType<CacheManager>() ?? new SceneObject("CacheManager").AddComponent<CacheManager>();
        }
    }

    public static bool IsLive() => EngineObject.IsAlive(_instance);

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    public string GetActorPrefabPath(string name) => "Role/" + name.Split('_')[0] + "/" + name;

    /// <summary>A free object of the name placed under the parent, or a new one; either is shown and in use.</summary>
    public RecycleObject? GetGameObject(string name, SceneObject? template, Transform? parent, bool scaleByDefault)
    {
        var record = GetPool(name);
        if (record is not null) record.Init(parent);
        else
        {
            record = CreateGb(name, template, parent, scaleByDefault);
            if (record is null) return null;
            useing[record.gb] = record;
        }
        record.gb.SetActive(true);
        return record;
    }

    public RecycleObject? CreateGb(string name, SceneObject? template, Transform? parent, bool scaleByDefault)
    {
        if (ResourceService.CreateGameObject(template, parent, scaleByDefault) is not { } created) return null;
        created.Name = name;
        return new RecycleObject(created, name);
    }

    public RecycleObject? CreateGb(string path, Transform? parent)
    {
        var template = PoolManager.Instance?.GetOriginalGo(path);
        return template is null ? null : CreateGb(template.Name, template, parent, false);
    }

    /// <summary>Puts the object away under the cache, filed under the name it has now.</summary>
    public void Recycle(RecycleObject record)
    {
        record.Recycle(Transform);
        useing.Remove(record.gb);
        if (record.gb.Name != record.name) record.name = record.gb.Name;
        AddPool(record);
    }

    public void Recycle(SceneObject obj)
    {
        if (GetUsing(obj) is { } record) Recycle(record);
    }

    public RecycleObject? GetUsing(SceneObject obj) => useing.GetValueOrDefault(obj);

    /// <summary>One free object per troop below id 140000, from its level-1 template.</summary>
    public void InitHybrid()
    {
        foreach (var hybrid in StaticTableData.instance.GetHybridSettingList() ?? [])
        {
            if (hybrid.id >= PreLoadManager.FirstUnpreloadedHybridId) continue;
            if (StaticTableData.instance.GetHybridLevelSetting(hybrid.id, 1) is { } row) MakeFree(ActorService.GetActorPrefabPath(row.prefab));
        }
    }

    /// <summary>Two free objects per building level row that is no wall piece.</summary>
    public void InitBuilding()
    {
        foreach (var row in StaticTableData.instance.buildingLevelSettingList ?? [])
        {
            if (row.prefab.Contains(WallTemplateMark, StringComparison.Ordinal)) continue;
            string path = BuildingService.GetViewPrefabPath(row.prefab);
            MakeFree(path);
            MakeFree(path);
        }
    }

    public void InitGameObject()
    {
        foreach (var (template, obj) in loadList)
        {
            obj.Transform.SetParent(Transform);
            AddPool(new RecycleObject(obj, template.Name));
        }
        inited = true;
    }

    public void LoadInit(Action? finish)
    {
        if (inited) finish?.Invoke();
    }

    /// <summary>Destroys the units under the transform, last first, putting a non-challenger's model away first.</summary>
    public void RecycleActor(Transform? trans)
    {
        if (trans == null) return;
        for (int i = trans.ChildCount - 1; i >= 0; i--)
        {
            var child = trans.GetChild(i).SceneObject;
            var unit = child.GetComponent<ActorController>();
            if (unit is not BraveController && unit?.actorView?.aniPlay?.GetGameObject() is { } model) Recycle(model);
            SceneObject.DestroyImmediate(child);
        }
    }

    public void RecycleChildTrans(Transform? trans)
    {
        if (trans == null) return;
        for (int i = trans.ChildCount - 1; i >= 0; i--)
        {
            var child = trans.GetChild(i).SceneObject;
            if (GetUsing(child) is { } record) Recycle(record);
            else SceneObject.DestroyImmediate(child);
        }
    }

    public List<string> GetHybridLoadData() => PreLoadManager.Instance.GetHybridLoadData();

    public List<string> GetWallLoadData() => [.. Enumerable.Repeat(DecorationModel.GetDefaultPath(DecorationType.Wall), DefaultWallCopies)];

    public List<string> GetBuildLoadData() => PreLoadManager.Instance.GetBuildLoadData();

    public List<string> GetDemonLoadData() => PreLoadManager.Instance.GetDemonLoadData();

    void MakeFree(string path)
    {
        if (CreateGb(path, Transform) is not { } record) return;
        record.Recycle(Transform);
        AddPool(record);
    }
}
