/*
 * Turns a click in a quest window into a move of the flow machine. ToMissionAction takes the link
 * from element 0 of the payload and the id from element 1, then changes state itself, opens a
 * panel through OpenPanel, or hands over to a room link of the class, which may first check
 * whether its window can open. The EventArgs overloads at the end serve callers that already know
 * the destination; they read the id the same way, through GetParam.
 */
using Umbervault.Game.Core.Events;
using Umbervault.Game.Flow.Links;
using Mission = Umbervault.Game.Core.Events.NormalEventArgs.MissionGoToAction;

namespace Umbervault.Game.Flow.States;

// The quest windows' go-to links: each leads the player to the screen where the quest is done.
public abstract partial class FlowFSMState
{
    public void ToMissionAction(EventArgs e)
    {
        // The link must be a Mission value at element 0; an empty payload, or another type there,
        // ends the call with nothing changed.
        if (e is not NormalEventArgs { model: { Length: > 0 } model } || model[0] is not Mission link) return;
        // Read the id now: the shared arguments may be refilled by whatever the link opens.
        long? id = GetParam(e);
        // A destination that needs an id is skipped when GetParam found none, but 0 still counts
        // as an id: GoToSummonAltar with 0L opens the hatchery, while with the int 0, which is no
        // long, it does nothing.
        switch (link)
        {
            case Mission.GoToDungeonMain: ChangeState(StateID.EditoringState); break;
            case Mission.GoToStoreBuildings: if (id is { } store) ToStoreBuilding(store); break;
            case Mission.GoToBuildMain: if (id is { } main) ToBuildingMain(main); break;
            case Mission.GoToBuildDefense: if (id is { } defense) ToBuildDefense(defense); break;
            case Mission.GoToSummonAltar: if (id is { } devil) ToHatchery(devil); break;
            case Mission.GoToBarrack: ToBarrackRoom(); break;
            case Mission.GoToBattleSelect: OpenPanel(OtherPanel.BattleSelect); break;
            case Mission.GoToSetting: OpenPanel(OtherPanel.Settings); break;
            case Mission.GoToTrainningRoom: if (id is { } hybrid) ToTrainRoom(hybrid); break;
            case Mission.GoToGuild: ToJoinGuild(); break;
            case Mission.GoToChallengerInvasion: OpenPanel(OtherPanel.ChallengerInvasion); break;
            case Mission.GoToGuildWarEdit: ToGuildEdit(); break;
            case Mission.GoToShareDungeon:
                controller.ShowLoadingAndToRun(() => ChangeState(StateID.MapEditSetState, [LayoutEditLinks.openShare]));
                break;
            case Mission.GoToUpgradeBuilding: if (id is { } upgrade) ToSpecificBuildingUpgrade(upgrade); break;
        }
    }

    /// <summary>Element 1 as a 64-bit id when the payload holds one there; none otherwise.</summary>
    public static long? GetParam(EventArgs e) =>
        e is ModelEventArgs { model: { Length: > 1 } model } && model[1] is long id ? id : null;

    /// <summary>
    /// The id is a long here, so the inner call binds to the long overload and does not come back
    /// to this one.
    /// </summary>
    public void ToHatchery(EventArgs e) { if (GetParam(e) is { } id) ToHatchery(id); }
    public void ToTrainRoom(EventArgs e) { if (GetParam(e) is { } id) ToTrainRoom(id); }
    public void ToStoreBuilding(EventArgs e) { if (GetParam(e) is { } id) ToStoreBuilding(id); }
    public void ToBuildingMain(EventArgs e) { if (GetParam(e) is { } id) ToBuildingMain(id); }
    public void ToBuildDefense(EventArgs e) { if (GetParam(e) is { } id) ToBuildDefense(id); }
    public void ToSpecificBuildingUpgrade(EventArgs e) { if (GetParam(e) is { } id) ToSpecificBuildingUpgrade(id); }
}
