using System.Globalization;
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Data.Unlock;

public sealed partial class AchievementModel
{
    /// <summary>
    /// The condition of a row as the player reads it: raise a building to a level, or clear an invasion stage.
    /// Without a row, the text that nothing is left to unlock.
    /// </summary>
    public string UnLockSettingTranslate(UnLockSetting? row)
    {
        if (row is null) return Localization.Get(Text.UnlockNothingLeft);
        string template = "";
        string name = row.param.ToString(CultureInfo.InvariantCulture);
        string level = row.condition.ToString(CultureInfo.InvariantCulture);
        if (row.type == UnLockType.BuildingLevelUp)
        {
            string? key = row.rewardType switch
            {
                UnLockRewardType.UnLockBuild or UnLockRewardType.UnLockDemolishWallLV => Text.UnlockNeedsBuilding,
                UnLockRewardType.UnLockBuildLV or UnLockRewardType.UnLockDevilLV or UnLockRewardType.UnLockHybrid
                    or UnLockRewardType.UnLockHybridLV => Text.UnlockNeedsBuildingLevel,
                _ => null,
            };
            if (key is not null)
            {
                template = Localization.Get(key);
                // A kind the building table lacks keeps its number rather than showing nothing.
                if (StaticTableData.instance.GetBuildingSetting(row.param) is { } building)
                    name = Localization.Get(building.name.ToString(CultureInfo.InvariantCulture));
            }
        }
        else if (row.type == UnLockType.ChallengerInvasionLevelClear)
        {
            template = Localization.Get(Text.UnlockNeedsInvasionStage);
        }
        try
        {
            var text = CommonFunction.StringFormat(template, Constants.LocalizationFormatKeywords.BUILDING_NAME, name);
            return CommonFunction.StringFormat(text, Constants.LocalizationFormatKeywords.BUILDING_LV, level);
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            return e.Message;
        }
    }
}
