/*
 * Turns decorations, buildings, devils and hybrids into template paths by looking up each one's
 * table setting and formatting its prefab name. The gathering methods all go through Gather, which
 * adds to one shared set, so a template used many times is kept once. Entries without a setting
 * are skipped, so the tables must be filled beforehand.
 */
using System.Text;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Startup.Login.FSM;

// The object-template paths of what the answers name, gathered for a preload; the login's own preload reads the
// tables instead, so the set only tells what this player's dungeon shows.
public sealed partial class GetDataState
{
    public const long WallBuildingId = BuildingUnitID.Wall;

    readonly StringBuilder loadPrefabPathStringBuilder = new();
    public readonly HashSet<string> resourceLoadHashSet = new(StringComparer.Ordinal);

    void GatherDungeonTemplates(DungeonDeployACK ack)
    {
        var tables = StaticTableData.instance;
        // "D" writes the type as a decimal number: type 2 with prefab "Lamp" gives
        // "Building/Decorate/D2/Lamp".
        foreach (var decoration in ack.decorationList)
            if (tables.GetDecorationSetting(decoration.DecorationID) is { } setting)
                Gather("Building/Decorate/D{0}/{1}", setting.type.ToString("D"), setting.prefab);
        // Buildings come from the player's data, not from the answer passed in, so that data must
        // be set before this runs.
        foreach (var building in Player.GetUserBuildingStructList())
        {
            if (building.BuildingID == WallBuildingId) continue;
            if (tables.GetBuildingLevelSetting(building.BuildingID, building.LV) is { } level)
                Gather("Building/{0}/{1}", BaseName(level.prefab), level.prefab);
        }
    }

    void GatherDevilTemplates(List<UserDevil> devils)
    {
        // A devil at level 0 is looked up as level 1; hybrids below use their level unchanged.
        foreach (var devil in devils)
            if (StaticTableData.instance.GetDevilLevelSetting(devil.devilId, devil.level == 0 ? 1 : devil.level) is { } level)
                Gather("Role/{0}/{1}", BaseName(level.prefab), level.prefab);
    }

    void GatherHybridTemplates(UserHybridData? hybrids)
    {
        if (hybrids is null) return;
        foreach (var hybrid in hybrids.preBattleUserHybridList.Concat(hybrids.battleUserHybridList))
            if (StaticTableData.instance.GetHybridLevelSetting(hybrid.hybridId, hybrid.level) is { } level)
                Gather("Role/{0}/{1}", BaseName(level.prefab), level.prefab);
    }

    void Gather(string format, string folder, string prefab)
    {
        // The builder is reused between calls, so the previous path has to be cleared first.
        loadPrefabPathStringBuilder.Clear();
        loadPrefabPathStringBuilder.AppendFormat(format, folder, prefab);
        resourceLoadHashSet.Add(loadPrefabPathStringBuilder.ToString());
    }

    static string BaseName(string prefab)
    {
        // The folder is the part before the first underscore: "Bat_02_A" gives "Bat", and a name
        // without one is its own folder.
        int cut = prefab.IndexOf('_');
        return cut < 0 ? prefab : prefab[..cut];
    }
}
