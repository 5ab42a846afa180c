using System.Globalization;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Links;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Flow.States;

// The links that lead to a room's window: the barracks, the guild hall, the guild-war layouts, the hatchery and the
// training room, each with the reason it cannot open.
public abstract partial class FlowFSMState
{
    /// <summary>The dungeon level from which guild-war layouts may be edited.</summary>
    public const int GuildLayoutThroneLevel = 4;

    public void ToBarrackRoom()
    {
        if (!HasBuilding(BuildingUnitID.BarrackRoom)) MessageShowService.NoBuildBarrack();
        else OpenPanel(OtherPanel.Barrack);
    }

    public void ToJoinGuild()
    {
        if (!HasBuilding(BuildingUnitID.GuildRoom)) Tip(Localization.Get(Text.FlowNoGuildHall));
        else OpenPanel(OtherPanel.Guild);
    }

    /// <summary>
    /// How a player without a guild finds one: the own Guild Hall; else the shop, once the throne allows the hall; else
    /// the throne level that does.
    /// </summary>
    public static string WayToAGuild()
    {
        if (HasBuilding(BuildingUnitID.GuildRoom)) return Localization.Get(Text.FlowGuildInHall);
        int needed = StaticTableData.instance.GetBuildingLevelSetting(BuildingUnitID.GuildRoom, 1)?.requireBuildingLV ?? 0;
        int throne = UserData.instance.GetUserDungeonData().Find(b => b.BuildingID == BuildingUnitID.DungeonHeard)?.LV ?? 0;
        if (throne >= needed) return Localization.Get(Text.FlowGuildHallToBuild);
        return CommonFunction.StringFormat(Localization.Get(Text.FlowGuildHallLocked), Constants.LocalizationFormatKeywords.BUILDING_LV,
            needed.ToString(CultureInfo.InvariantCulture)) ?? "";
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
}
