/*
 * Numbers the quest destinations sent as element 0 of the model, to be read back with GetEnum;
 * GetAction would turn the same number into an Action, such as 3 for GoToBuildDefense.
 */
namespace Umbervault.Game.Core.Events;

public partial class NormalEventArgs
{
    /// <summary>Where a quest's go-to button leads; its numbers overlap those of Action.</summary>
    public enum MissionGoToAction
    {
        GoToDungeonMain = 0,
        GoToStoreBuildings = 1,
        GoToBuildMain = 2,
        GoToBuildDefense = 3,
        GoToSummonAltar = 4,
        GoToBarrack = 5,
        GoToBattleSelect = 6,
        GoToSetting = 7,
        GoToTrainningRoom = 8,
        GoToBuilding = 9,
        GoToGuild = 10,
        GoToChallengerInvasion = 11,
        GoToGuildWarEdit = 12,
        GoToShareDungeon = 13,
        GoToUpgradeBuilding = 14,
    }
}
