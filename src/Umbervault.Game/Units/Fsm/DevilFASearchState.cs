/*
 * OnEnter takes the building from the message, and Update acts on it once no skill animation
 * plays. A path search answers in PathDone, which falls back to a room search ending in
 * SearchRoomEnd. Strikes leave through DevilFAWaitCDState, which attacks if a current target is
 * set and otherwise goes idle.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Units.Ai;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// The demon hero sent to a building the player tapped: once its strike or cast ends it attacks the building when
/// it is in reach, else walks there, or, when no way leads there, searches a target building by itself.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class DevilFASearchState : FighterFSMState
{
    public Transition toRun = new((int)Fighter.StateID.DevilFARunState);
    public Transition toWait = new((int)Fighter.StateID.DevilFAWaitCDState);
    public BuildingController? bc;
    public bool startSearch;

    public DevilFASearchState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        // A message without a building leaves null here, which Update turns into a move to the
        // wait state.
        bc = message is [BuildingController building, ..] ? building : null;
        if (bc is not null) FightLinks.SetFightTarget(bc.Transform);
        startSearch = false;
    }

    public override void Update()
    {
        if (startSearch || IsAni("Skill01") || IsAni("Skill02")) return;
        if (bc is null || bc.IsDestroyed)
        {
            Go(toWait);
            return;
        }
        Targets.touchBuilding = bc;
        // Only the tapped building itself counts here; another target in reach doesn't keep the
        // demon from setting off.
        if (ReferenceEquals(Targets.FindDevilAttackTarget(), bc))
        {
            controller.SetCurrentTarget(bc, false);
            Go(toWait);
            return;
        }
        controller.SetCurrentTarget(null, false);
        // Update does nothing more after this, so a single path search is started per entry.
        startSearch = true;
        controller.SearchPath(bc.Transform.Position, PathDone);
    }

    void PathDone(NavPath path)
    {
        if (path.Error || path.VectorPath.Count == 0 || bc is null)
        {
            controller.SearchRoom(SearchRoomEnd);
            return;
        }
        controller.SetCurrentTarget(null, false);
        var points = path.VectorPath;
        // The demon faces the second point when there is one; a path of one point leaves only
        // points[0].
        View?.LookAt(points.Count > 1 ? points[1] : points[0]);
        Targets.targetRoom = DevilFAIdleState.Touched(bc, path);
        RunOrStrike(path);
    }

    void SearchRoomEnd(FindTarget? found)
    {
        if (found?.GetFindTarget(true) is not { path: { } path } result)
        {
            Go(toWait);
            return;
        }
        Targets.targetRoom = result;
        RunOrStrike(path);
    }

    void RunOrStrike(NavPath path)
    {
        // Whatever is in reach by now is struck before any walk begins.
        if (Targets.FindDevilAttackTarget() is { } target)
        {
            controller.SetCurrentTarget(target, false);
            Go(toWait);
        }
        else Go(toRun, [path]);
    }

    public override void OnExit() => controller.StopSearch();

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
