using Umbervault.Game.Data.Tables;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// The model of a trap: the trap row of its kind and level with the attack values buffs change, the unit bonuses
/// its hits carry, the buff it applies, and what its template says of how it fires.
/// </summary>
public partial class TrapModel : BuildingModel
{
    const string BuffPrefabPrefix = "Buff_";

    /// <summary>The total hit points of a building list count the trap only when set; set by the template.</summary>
    public bool canAttacked = true;

    /// <summary>How the trap fires; set by the template.</summary>
    public TrapType trapType;

    /// <summary>The bonus rows of this trap kind and level, handed unchanged to its damage.</summary>
    [NonSerialized] public List<UnitAdditionSetting> listAddition = [];

    /// <summary>The trap behaves like a room: no obstacle, never a block, walk points like a room's. Set by the template.</summary>
    public bool isRoomType;

    /// <summary>The trap row in use.</summary>
    [NonSerialized] public TrapSetting? setting;

    public override void SetInitBuildingState(BuildingStruct state)
    {
        base.SetInitBuildingState(state);
        int lv = GetLv();
        SetSetting(state.BuildingID, lv);
        if (StaticTableData.instance.unitAdditionSettingList is not null)
            listAddition = StaticTableData.instance.GetUnitAdditionSetting(buildingData!.GetID(), lv) ?? [];
    }

    /// <summary>
    /// Attaches the trap rows of the kind and level to the shared table view and takes the current one. The buff
    /// list holds the current level's buff only, so an upgraded trap applies its new buff.
    /// </summary>
    public void SetSetting(long id, int lv)
    {
        var tables = StaticTableData.instance;
        var row = tables.GetTrapSetting(id, lv);
        if (buildingData is not null)
        {
            buildingData.trapSetting = row;
            buildingData.nextTrapSetting = tables.GetTrapSetting(id, lv + 1);
        }
        buffDataList.Clear();
        if (row is { buffID: not 0 }) buffDataList.Add(new BuffData(row.buffID, row.buffLV));
        setting = row;
    }

    public void SetParameter(TrapSetting? trapSetting) => setting = trapSetting;

    /// <summary>The row's attack; 1 without a row.</summary>
    public override int GetInitAttack() => setting?.atk ?? 1;

    /// <summary>The row's cool-down in seconds; 1 without a row.</summary>
    public override float GetInitAttackCD() => setting?.attackCD ?? 1;

    public int GetAtk() => attack;

    public float GetAtkCDTime() => attackCD;

    /// <summary>How many targets one firing hits.</summary>
    public int GetMaxAtkCount() => buildingData?.trapSetting?.attackCount ?? 0;

    /// <summary>The art of the buff the trap applies: "Buff_" and its id.</summary>
    public string GetBuffPrefabName() =>
        buffDataList.Count == 0 ? "" : BuffPrefabPrefix + buffDataList[0].GetID().ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A floor trap starts hidden.</summary>
    public bool IsHide() => GetAISearchPreference() == AIPreferenceType.FloorTrap;

    /// <summary>A trap inside a room scans like a room; any other only the ring of cells around it.</summary>
    public override void ScanCanWalkPoint()
    {
        if (isRoomType) base.ScanCanWalkPoint();
        else roleModel.CreateCanCheckPoint();
    }
}
