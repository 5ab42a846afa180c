using System.Globalization;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Data.Unlock;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Army.Hatchery;

/// <summary>One demon kind for its panel: its table rows at the current and the next level, the player's record and the level unlocked.</summary>
public sealed class DevilPanelData
{
    public DevilSetting? devilSetting;
    public DevilLevelSetting? devilLevelSetting;
    public DevilLevelSetting? devilNextLevelSetting;
    public UserDevil? userDevilData;
    public long maxLevel = 1;
    public string levelUpContent = "";

    /// <summary>Whether the demon of the record may level up, and the unlock condition when it may not.</summary>
    public static (bool canLevelUp, string levelUpContent) LevelUpCheck(UserDevil devil)
    {
        var data = new DevilPanelData();
        data.SetDevilData(devil, StaticTableData.instance.GetDevilSetting(devil.devilId));
        data.GetMaxLevelAndLevelUpContent();
        return (data.canLevelUp, data.levelUpContent);
    }

    public void SetDevilData(UserDevil? record, DevilSetting? setting)
    {
        userDevilData = record;
        devilSetting = setting;
    }

    /// <summary>The rows of the record's level (level 1 before a first summon ends) and of the level above it.</summary>
    public void SetLevelSetting(UserDevil? record, DevilSetting? setting)
    {
        if (setting is null) return;
        var tables = StaticTableData.instance;
        int level = record is { level: > 0 } ? record.level : 1;
        devilLevelSetting = tables.GetDevilLevelSetting(setting.id, level);
        int next = record is null ? 2 : level < setting.maxLV ? level + 1 : level;
        devilNextLevelSetting = tables.GetDevilLevelSetting(setting.id, next);
    }

    public void GetMaxLevelAndLevelUpContent()
    {
        if (devilSetting is null) return;
        var achievements = AchievementModel.Instance;
        maxLevel = achievements.GetDevilMaxUnlockedLevel(devilSetting.id);
        if (achievements.GetDevilLevelUnlockCondition(devilSetting.id, (int)maxLevel + 1) is { } rule)
            levelUpContent = achievements.UnLockSettingTranslate(rule);
    }

    /// <summary>A demon never summoned counts as level 0, so it may rise while a level is unlocked.</summary>
    public bool canLevelUp => (userDevilData?.level ?? 0) < maxLevel;

    public string GetName() => Localization.Get((devilSetting?.name ?? 0).ToString(CultureInfo.InvariantCulture));

    public string GetDescription() => Localization.Get((devilSetting?.description ?? 0).ToString(CultureInfo.InvariantCulture));

    public ResourceType GetUpgradeResourceType => devilSetting?.upgradeResourceType ?? ResourceType.Soul;

    public ResourceType GetSummonResourceType => devilSetting?.SummonResourceType ?? ResourceType.Soul;

    public long GetDevilID => userDevilData?.devilId ?? devilSetting?.id ?? 0;

    public bool isNotSummonedYet => userDevilData is null;

    public bool upgradeResourceEnough(int price) => CommonFunction.IsResourceEnough(GetUpgradeResourceType, price);

    public bool summonResourceEnough() => CommonFunction.IsResourceEnough(GetSummonResourceType, devilSetting?.SummonResourceValue ?? 0);

    public bool revivalResourceEnough() => CommonFunction.IsResourceEnough(ResourceType.Soul, devilLevelSetting?.revivalSoul ?? 0);
}
