/*
 * Numbers the quest kinds 1 to 24 without a gap; zero names no member, so an unset value matches
 * no kind. A new kind needs a new number, since protobuf stores the number and not the name.
 */
namespace Umbervault.Protocol.Tables.Quests;

/// <summary>What a dungeon quest counts.</summary>
public enum MissionType
{
    ConstructBuilding = 1,
    BuildingLevelUp = 2,
    UnLockBuilding = 3,
    SummonDevil = 4,
    DevilLevelUp = 5,
    HybridLevelUp = 6,
    RankLevelUp = 7,
    ToBattle = 8,
    AccumulationPlayingDay = 9,
    AccumulationCollectGold = 10,
    AccumulationCollectStone = 11,
    AccumulationCollectSoul = 12,
    GoldPlunder = 13,
    StonePlunder = 14,
    SoulPlunder = 15,
    BattleStar = 16,
    FinishTotutail = 17,
    AccountBinding = 18,
    JoinOrCreateGuild = 19,
    RankUp = 20,
    BravesIncursion = 21,
    RankMatchTime = 22,
    BravesIncursionTime = 23,
    SetLeagueDungeon = 24,
}
