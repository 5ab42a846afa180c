/*
 * Numbers the targets explicitly, because protobuf carries an enum as its number; reordering the
 * lines is harmless, while renumbering changes what stored rows mean.
 */
namespace Umbervault.Protocol.Tables.Quests;

/// <summary>The screen a quest's go-to button opens.</summary>
public enum GameFunction
{
    None = 0,
    DungeonMain = 1,
    BuildMain = 2,
    BuildDefense = 3,
    SummonAltar = 4,
    Barrack = 5,
    BattleSelect = 6,
    Setting = 7,
    TrainningRoom = 8,
    StoreBuildings = 9,
    Upgrade = 10,
    LeagueJoin = 11,
    Braves = 12,
    EditingLWarSetup = 13,
    /// <summary>
    /// Follows 13 directly: 14 and 15 name no member.
    /// </summary>
    EditingShare = 16,
}
