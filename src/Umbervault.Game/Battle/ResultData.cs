using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Battle;

/// <summary>
/// The outcome of one battle as the client computes it while it runs: both sides, the destroyed share and the
/// stars, the destruction stage and the protection it earns the defender, the plunder so far and the result. The
/// server decides the real outcome; these are the client's prediction and its report.
/// </summary>
public partial class ResultData
{
    public const string ProtectTimePlaceholder = "{ProtectTime}";
    static readonly string[] ProtectKeys = ["autoProtect_30_60", "autoProtect_61_90", "autoProtect_91_100"];

    public AttackerPlayerData? atkPlayer;
    public DefenderPlayerData? defPlayer;
    public int destructionRate;
    public int starCount;
    public int plunderGold, plunderStones, plunderSouls;
    public int destructionStage;
    public readonly HashSet<int> destructionStageShow = [];
    public readonly List<BuildingController> goldStorageRooms = [], stoneStorageRooms = [], soulStorageRooms = [], nonStorageRooms = [];
    public bool isDestoryHeart;
    public BattleResult battleResult;

    /// <summary>The destruction rates at which stages 1, 2 and 3 begin.</summary>
    public readonly int[] DESTRUCTION_RATE_STAGE = [30, 61, 91];

    /// <summary>Hours of protection by stage, from the constants' seconds.</summary>
    public readonly Dictionary<int, int> DESTRUCTION_RATE_STAGE_TO_PROTECT_TIME = [];

    public ResultData()
    {
        for (int i = 0; i < ProtectKeys.Length; i++)
            DESTRUCTION_RATE_STAGE_TO_PROTECT_TIME[i + 1] = (int)(StaticTableData.instance.GetConstantValue<long>(ProtectKeys[i]) / 3600);
    }

    public void SetDefPlayer(DefenderPlayerData defender) => defPlayer = defender;

    /// <summary>Sorts the buildings into the storage rooms of each resource and the other counted rooms; mines and traps count in none.</summary>
    public void InitBuilding(List<BuildingController> buildings)
    {
        foreach (var building in buildings)
        {
            if (building.IsResource() || building.IsTrap()) continue;
            switch (building.GetBuildingID())
            {
                case BuildingUnitID.SoulRoom: soulStorageRooms.Add(building); break;
                case BuildingUnitID.StoneRoom: stoneStorageRooms.Add(building); break;
                case BuildingUnitID.GoldRoom: goldStorageRooms.Add(building); break;
                default: nonStorageRooms.Add(building); break;
            }
        }
    }

    /// <summary>The tutorial's recomputation of destruction and plunder.</summary>
    public void UpdateResultData()
    {
        UpdateDestory();
        UpdatePlunder();
    }

    /// <summary>
    /// The destroyed share of the counted buildings of the map shown now, rounded half to even (none counted: 0),
    /// and the stars: one for the fallen throne, one more from half the dungeon, three for all of it.
    /// </summary>
    public void UpdateDestory()
    {
        starCount = 0;
        int counted = 0, destroyed = 0;
        foreach (var building in MainGameModel.GetCurrentMapModel()?.buildingArray ?? [])
        {
            if (building.IsResource() || building.IsTrap()) continue;
            counted++;
            if (!building.buildModel.IsDie()) continue;
            destroyed++;
            if (building.buildModel.IsDungeonHeard())
            {
                starCount = 1;
                isDestoryHeart = true;
            }
        }
        destructionRate = counted == 0 ? 0 : (int)MathF.Round((float)destroyed / counted * 100f);
        if (destructionRate >= 50) starCount = destructionRate == 100 ? 3 : starCount + 1;
    }

    /// <summary>The stage of the destruction rate; true only the first time a stage is reached (a jump announces the highest only).</summary>
    public bool UpdateDestoryRate()
    {
        for (int k = DESTRUCTION_RATE_STAGE.Length - 1; k >= 0; k--)
        {
            if (destructionRate < DESTRUCTION_RATE_STAGE[k]) continue;
            destructionStage = k + 1;
            return destructionStageShow.Add(destructionStage);
        }
        return false;
    }

    /// <summary>The protection tip of the stage reached: text 190012 with its hours.</summary>
    public string GetPROTECT_TIME()
    {
        int hours = DESTRUCTION_RATE_STAGE_TO_PROTECT_TIME.GetValueOrDefault(destructionStage);
        return CommonFunction.StringFormat(Localization.Get(Text.BattleProtectTime), ProtectTimePlaceholder,
            hours.ToString(System.Globalization.CultureInfo.InvariantCulture)) ?? "";
    }
}
