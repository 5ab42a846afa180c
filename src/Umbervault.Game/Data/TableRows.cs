using Umbervault.Engine.Runtime;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Data;

/// <summary>
/// The static-table rows the preloading and the object cache read: troop rows in table order and the level rows of
/// troops, buildings and demons, and the skill levels of troops. The table store installs the hooks; until then every table reads as empty.
/// </summary>
public static class TableRows
{
    static TableRows() => EngineRuntime.Resetting += () =>
    {
        Hybrids = null;
        BuildingLevels = null;
        HybridLevel = null;
        BuildingLevel = null;
        DevilLevel = null;
        SkillLevel = null;
    };

    public static Func<IReadOnlyList<HybridSetting>?>? Hybrids { get; set; }
    public static Func<IReadOnlyList<BuildingLevelSetting>?>? BuildingLevels { get; set; }
    public static Func<long, int, HybridLevelSetting?>? HybridLevel { get; set; }
    public static Func<long, int, BuildingLevelSetting?>? BuildingLevel { get; set; }
    public static Func<long, int, DevilLevelSetting?>? DevilLevel { get; set; }
    public static Func<long, int, SkillLevelSetting?>? SkillLevel { get; set; }

    public static IReadOnlyList<HybridSetting> HybridList() => Hybrids?.Invoke() ?? [];
    public static IReadOnlyList<BuildingLevelSetting> BuildingLevelList() => BuildingLevels?.Invoke() ?? [];
    public static HybridLevelSetting? GetHybridLevel(long id, int level) => HybridLevel?.Invoke(id, level);
    public static BuildingLevelSetting? GetBuildingLevel(long id, int level) => BuildingLevel?.Invoke(id, level);
    public static DevilLevelSetting? GetDevilLevel(long id, int level) => DevilLevel?.Invoke(id, level);
    public static SkillLevelSetting? GetSkillLevel(long id, int level) => SkillLevel?.Invoke(id, level);
    public static HybridSetting? GetHybrid(long id) => HybridList().FirstOrDefault(h => h.id == id);
}
