using System.Globalization;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Links;
using Umbervault.Game.Shop;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using StoreEntry = Umbervault.Game.Shop.Store.BuildingData;

namespace Umbervault.Game.Flow.States;

// The links that lead to a building's window, to the shop page for a building, or to a building's upgrade.
public abstract partial class FlowFSMState
{
    /// <summary>The dungeon level from which guild-war layouts may be edited.</summary>
    public const int GuildLayoutThroneLevel = 4;

    public static bool HasBuilding(long buildingID) => MainGameModel.GetCurrentMapModel()?.GetBuildingCount(buildingID) > 0;

    public void ToBarrackRoom()
    {
        if (!HasBuilding(BuildingUnitID.Barrack)) MessageShowService.NoBuildBarrack();
        else OpenPanel(OtherPanel.Barrack);
    }

    public void ToJoinGuild()
    {
        if (!HasBuilding(BuildingUnitID.GuildRoom)) Tip(Localization.Get(Text.FlowNoGuildHall));
        else OpenPanel(OtherPanel.Guild);
    }

    /// <summary>Guild-war layouts open from throne level 4; below it the tip names the level needed.</summary>
    public void ToGuildEdit()
    {
        if (UserData.instance.GetUserDungeonData().Find(b => b.BuildingID == BuildingUnitID.DungeonHeard) is not { } throne) return;
        if (throne.LV >= GuildLayoutThroneLevel)
        {
            controller.ShowLoadingAndToRun(() => ChangeState(StateID.MapEditSetState, [LayoutEditLinks.guildLayout]));
            return;
        }
        Tip(CommonFunction.StringFormat(Localization.Get(Text.UnlockNeedsBuilding),
            [Constants.LocalizationFormatKeywords.BUILDING_NAME, Constants.LocalizationFormatKeywords.BUILDING_LV],
            [Localization.Get(Text.BuildingThroneName), GuildLayoutThroneLevel.ToString(CultureInfo.InvariantCulture)]));
    }

    /// <summary>The hatchery; for a demon that cannot level up, why not instead. A demon the player has no record of opens the hatchery.</summary>
    public void ToHatchery(long devilID)
    {
        if (devilID != 0 && UserData.instance.userDevilData?.Find(d => d.devilId == devilID) is { } devil)
        {
            var (canLevelUp, content) = ServiceLinks.DevilLevelUpCheck(devil);
            if (!canLevelUp)
            {
                Tip(content);
                return;
            }
        }
        OpenPanel(OtherPanel.Hatchery);
    }

    /// <summary>
    /// The training room for a troop that may be upgraded, else the condition of its next level. Without a training
    /// room the player is led to build one; a troop the player has no record of counts as level 0.
    /// </summary>
    public void ToTrainRoom(long hybridID)
    {
        if (!HasBuilding(BuildingUnitID.TrainRoom))
        {
            ToBuildingMain(BuildingUnitID.TrainRoom);
            return;
        }
        if (hybridID == 0)
        {
            OpenPanel(OtherPanel.Train);
            return;
        }
        var achievements = AchievementModel.Instance;
        bool unlocked = achievements.GetUnlockedHybrids().Contains(hybridID);
        int level = UserData.instance.userHybridData?.unlockedHybrids.Find(u => u.hybridId == hybridID)?.level ?? 0;
        if (level < achievements.GetHybridMaxUnlockedLevel(hybridID) && unlocked)
        {
            OpenPanel(OtherPanel.Train);
            return;
        }
        if (StaticTableData.instance.GetHybridLevelSetting(hybridID, level + 1) is not { } next)
        {
            Tip(Localization.Get(Text.FlowTroopMaxLevel));
            return;
        }
        Tip(achievements.UnLockSettingTranslate(achievements.GetHybridLevelUnlockCondition(hybridID, unlocked ? next.lv : 1)));
    }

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
