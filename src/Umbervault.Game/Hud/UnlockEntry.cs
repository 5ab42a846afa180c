using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Hud;

/// <summary>One thing a building level unlocks, as an unlock list shows it: its kind of reward, its name key and its picture.</summary>
public sealed record UnlockEntry(long paramID, long condition, UnLockRewardType rewardType, long rewardParam, long rewardValue, string iconName, string nameKey);
