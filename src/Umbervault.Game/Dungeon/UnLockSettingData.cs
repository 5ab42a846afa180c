using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Dungeon;

/// <summary>One thing a building level unlocks, as the upgrade panel and the level-up notice list it.</summary>
public sealed class UnLockSettingData
{
    /// <summary>The building kind whose upgrade is the condition.</summary>
    public long paramID;

    /// <summary>The level that building must reach.</summary>
    public long condition;

    public UnLockRewardType rewardType;

    /// <summary>The unlocked building kind or troop type.</summary>
    public long rewardParam;

    /// <summary>For more buildings of a kind, how many are then allowed.</summary>
    public long rewardValue;

    /// <summary>The art name shown for the reward.</summary>
    public string iconName = "";

    /// <summary>The localization key of the reward's name, in decimal.</summary>
    public string nameKey = "";
}
