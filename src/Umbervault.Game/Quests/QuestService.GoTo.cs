/*
 * Translates a quest row's target function into a go-to message and raises it on the service's
 * event handler, where listeners added through AddNotify act on it. The hint button calls it for a
 * quest that is not yet claimable.
 */
using Umbervault.Game.Core.Events;
using Umbervault.Protocol.Tables.Quests;
using GoTo = Umbervault.Game.Core.Events.NormalEventArgs.MissionGoToAction;

namespace Umbervault.Game.Quests;

// Go-to links: a quest row's target screen as a notification for the game flow.
public sealed partial class QuestService
{
    public void GoToOtherSystem(GameFunction function, long param)
    {
        if (eventHandler is null) return;
        // The action comes first and param second, boxed as a long, only for targets that need it.
        // Upgrade with param 12 sends [GoToUpgradeBuilding, 12], while Barrack drops its param.
        object[]? model = function switch
        {
            GameFunction.DungeonMain => [GoTo.GoToDungeonMain],
            GameFunction.BuildMain => [GoTo.GoToBuildMain, param],
            GameFunction.BuildDefense => [GoTo.GoToBuildDefense, param],
            GameFunction.SummonAltar => [GoTo.GoToSummonAltar, param],
            GameFunction.Barrack => [GoTo.GoToBarrack],
            GameFunction.BattleSelect => [GoTo.GoToBattleSelect],
            GameFunction.Setting => [GoTo.GoToSetting],
            GameFunction.TrainningRoom => [GoTo.GoToTrainningRoom, param],
            GameFunction.StoreBuildings => [GoTo.GoToStoreBuildings, param],
            GameFunction.Upgrade => [GoTo.GoToUpgradeBuilding, param],
            GameFunction.LeagueJoin => [GoTo.GoToGuild],
            GameFunction.Braves => [GoTo.GoToChallengerInvasion],
            GameFunction.EditingLWarSetup => [GoTo.GoToGuildWarEdit],
            GameFunction.EditingShare => [GoTo.GoToShareDungeon],
            _ => null,
        };
        // A function with no entry above raises no event, so the click has no effect.
        if (model is not null) eventHandler.Invoke(this, NormalEventArgs.GetInstance(model));
    }
}
