using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// Small building utilities the dungeon scene shares: the cache of table views by kind and level, the paths and
/// names of building templates, unlock texts and the wall-digging level.
/// </summary>
public static partial class BuildingService
{
    public const string BuildingPathFormat = "Prefab/Building/{0}/{1}";
    public const string WallPrefabPath = "Prefab/Building/Wall";
    const string ViewRoot = "Building/";
    const string HighLightChild = "obj";

    /// <summary>Every view made so far, in the order made; a kind and level is read from the tables once per run.</summary>
    public static readonly List<BuildingData> listBd = [];

    // The first entry of listBd for each (kind, level) it reports, so a lookup does not walk the whole list.
    static readonly Dictionary<(long Id, int Lv), BuildingData> firstByKey = [];

    static BuildingService() => EngineRuntime.Resetting += () =>
    {
        listBd.Clear();
        firstByKey.Clear();
    };

    /// <summary>
    /// The shared view of a kind and level. A level without a row gives a view that reports level 0, so asking for
    /// it again makes another one.
    /// </summary>
    public static BuildingData GetBuildingData(long id, int lv)
    {
        if (firstByKey.TryGetValue((id, lv), out var found)) return found;
        var made = new BuildingData(id, lv);
        listBd.Add(made);
        firstByKey.TryAdd((made.GetID(), made.GetLV()), made);
        return made;
    }

    /// <summary>The record's template base name; a level-0 record (under construction) uses level 1's row.</summary>
    public static string GetBuildingPrefabName(BuildingStruct record) =>
        GetPrefabNameWithoutLV(StaticTableData.instance.GetBuildingLevelSetting(record.BuildingID, Math.Max(record.LV, 1))?.prefab ?? "");

    public static string GetBuildingPath(string name) => string.Format(BuildingPathFormat, name, name);

    public static string GetBuildingPath(BuildingStruct record) => GetBuildingPath(GetBuildingPrefabName(record));

    /// <summary>The pool's source template of the record's building.</summary>
    public static SceneObject? GetBuildingPrefab(BuildingStruct record) => PoolManager.Instance?.GetOriginalGo(GetBuildingPath(record));

    /// <summary>A new object of the named template under the parent, keeping the template's scale.</summary>
    public static SceneObject? CreateBuild(string name, Transform? parent) =>
        ResourceService.CreateGameObject(ResourceService.GetDefaultTemplate(GetBuildingPath(name)), parent, false);

    /// <summary>The wall template from the asset bundles; none before they are open or when they hold none.</summary>
    public static SceneObject? GetWallPrefab() =>
        AssetBundleManager.Instance.loadAssetBundlePaths?.ContainsKey(ResourcePaths.BundleNameOf(WallPrefabPath)) == false ? null : TemplateAssets.Load(WallPrefabPath);

    /// <summary>The name up to its first "_"; the whole name when it has none.</summary>
    public static string GetPrefabNameWithoutLV(string name)
    {
        int cut = name.IndexOf('_', StringComparison.Ordinal);
        return cut < 0 ? name : name[..cut];
    }

    /// <summary>"Building/" + the name up to its first "_" + "/" + the whole name.</summary>
    public static string GetViewPrefabPath(string prefabName) => ViewRoot + GetPrefabNameWithoutLV(prefabName) + "/" + prefabName;

    public static string CreateBuildingName(string name, int lv) => name + "_" + lv.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static BuildingSetting? GetWallSetting() => StaticTableData.instance.GetBuildingSetting(BuildingUnitID.Wall);

    /// <summary>The translated unlock condition of a kind's level.</summary>
    public static string GetLevelUpConditionString(long id, int lv)
    {
        var model = AchievementModel.Instance;
        return model.UnLockSettingTranslate(model.GetBuildingLevelUnlockCondition(id, lv));
    }

    /// <summary>The highest wall level the player may dig away; at least 1.</summary>
    public static int GetDelWallLv() => AchievementModel.Instance.GetDemolishWallLVUnlockState();

    public static bool IsCanDelWall(int lv) => GetDelWallLv() >= lv;

    /// <summary>The part of a building's art that the outline goes on: its child "obj", else the art itself.</summary>
    public static Transform GetHighLightTrans(SceneObject art) => art.Transform.Find(HighLightChild) ?? art.Transform;
}
