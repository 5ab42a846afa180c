using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Shop;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using StoreEntry = Umbervault.Game.Shop.Store.BuildingData;

namespace Umbervault.Game.Flow.States;

// The links that lead to the shop page for a building, or to a building's upgrade, and the checks before building one.
public abstract partial class FlowFSMState
{
    public static bool HasBuilding(long buildingID) => MainGameModel.GetCurrentMapModel()?.GetBuildingCount(buildingID) > 0;

    public void ToStoreBuilding(long buildingID)
    {
        switch (StaticTableData.instance.GetBuildingSetting(buildingID)?.type)
        {
            case BuildingType.Building: ToBuildingMain(buildingID); break;
            case BuildingType.Trap: ToBuildDefense(buildingID); break;
        }
    }

    public void ToBuildingMain(long buildID) => ToStorePage(buildID, StoreEventArgs.ViewAction.BasicBuildView);

    public void ToBuildDefense(long buildID) => ToStorePage(buildID, StoreEventArgs.ViewAction.DefBuildView);

    /// <summary>The shop page of the building when one more may be built; else why not.</summary>
    void ToStorePage(long buildID, StoreEventArgs.ViewAction page)
    {
        var entry = new StoreEntry(buildID, true);
        if (entry.CanCreate) OpenPanel(OtherPanel.Store, page);
        else if (entry.IsOverMaxCount) Tip(Localization.Get(Text.BuildingAllBuilt));
        else if (entry.IsUnlock) Tip(entry.GetNextBuildingConiditonStr());
        else Tip(entry.GetUnLockStr());
    }

    /// <summary>
    /// The upgrade of one building of the kind: a random one of those that may level up and are idle. Without one
    /// on the map, the shop page to build it; else the reason none can be upgraded now.
    /// </summary>
    public void ToSpecificBuildingUpgrade(long buildID)
    {
        var buildings = MainGameModel.GetCurrentMapModel()?.buildingArray.FindAll(b => b.GetBuildingID() == buildID) ?? [];
        if (buildings.Count == 0)
        {
            ToStoreBuilding(buildID);
            return;
        }
        var upgradable = buildings.FindAll(b => b.buildModel.IsCanUpLevel());
        if (upgradable.Count == 0)
        {
            var first = buildings[0].buildModel;
            string condition = BuildingService.GetLevelUpConditionString(buildID, first.GetLv() + 1);
            if (condition.Length > 0) Tip(condition);
            return;
        }
        var idle = upgradable.FindAll(b => b.GetBuildingStatus() == BuildingStatus.Default);
        if (idle.Count == 0)
        {
            Tip(Localization.Get(Text.FlowAllBuildingsBusy));
            return;
        }
        if (MainGameModel.instance is { } model) model.selectBuildingObject = idle[random.Next(idle.Count)];
        ChangeState(StateID.EditoringUpgradeState);
    }

    /// <summary>True when one more of the kind may be built; else its unlock conditions as a tip.</summary>
    public static bool IsCanBuilding(long id)
    {
        var texts = AchievementModel.Instance.GetBuildingCountUnlockConditionText(id);
        if (texts.Count == 0) return true;
        Tip(texts[0]);
        return false;
    }

    /// <summary>True while fewer of the kind stand than are unlocked; else a tip of the conditions.</summary>
    public static bool ShowCheckCondition(Dungeon.BuildingData bd)
    {
        if (bd.GetBuildingCount() < bd.GetUnlockedCount()) return true;
        var texts = AchievementModel.Instance.GetBuildingCountUnlockConditionText(bd.GetID());
        Tip(texts.Count > 0 ? string.Join("\n", texts) : Localization.Get(Text.BuildingAllBuilt));
        return false;
    }

    protected static void Tip(string? text) => MessageService.ShowTip(text ?? "");
}
