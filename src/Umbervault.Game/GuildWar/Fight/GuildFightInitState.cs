using Umbervault.Engine.Tweens;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Units;

namespace Umbervault.Game.GuildWar.Fight;

/// <summary>
/// The start of a guild-war visit: once the way into the defender's dungeon is checked, the battle is set up (the
/// attacker, every battle object numbered for the replay, the record begun) and the visit goes on to scouting or,
/// for a direct attack, to the fight.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class GuildFightInitState(MainGameController controller, int state) : BattleFlowState(controller, state)
{
    public readonly Transition toDetect = new((int)StateID.GuildFightDetectState);
    public readonly Transition toFight = new((int)StateID.GuildFightingState);

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        var type = message is [GuildFightType kind, ..] ? kind : (GuildFightType)(-1);
        CheckMapWalkManager.Instance.CheckIsRoadOpen(() => checkRoadFinish(type));
    }

    public void checkRoadFinish(GuildFightType type)
    {
        if (controller.fsm?.currentState != this) return;
        InitData();
        InitRecored();
        InitView();
        if (type == GuildFightType.Fight) controller.fsm.PerformTransition(toFight);
        else if (type == GuildFightType.Detect) controller.fsm.PerformTransition(toDetect);
    }

    public void InitData()
    {
        if (MainGameModel.GetBattleModel() is not { } battle) return;
        battle.SetAttackerData(UserData.instance);
        // The defender's side comes before the units are placed: its guarding demon stands at the heart.
        SetDefenderData();
        ActorService.SetHurtObjectId();
        foreach (var unit in MainGameModel.instance?.preloadList ?? []) unit.AddRecordComponent(null, null);
        foreach (var building in MainGameModel.GetCurrentMapModel()?.buildingArray ?? [])
        {
            building.AddRecordComponent(null);
            if (!building.IsBlock()) continue;
            building.AddGUO();
            (building as TrapController)?.GetTrapModel()?.ScanCanWalkPoint();
        }
    }

    /// <summary>The defending side of the battle is the guild-war target's record.</summary>
    public static void SetDefenderData()
    {
        if (BattleModel.guildDefenderInfo?.defender is { } defender) MainGameModel.GetBattleModel()?.SetGuildDefenderData(defender);
    }

    public static void InitRecored() => MainGameModel.recordModel?.InitSave();

    /// <summary>
    /// The camera jumps to the first mine that takes troops now; without one it stays. The jump keeps no pan bounds,
    /// so a mine at the dungeon's edge is framed whole and the first drag brings the rig back within them; of the
    /// views that show the mine whole and clear of the fight screen, it takes the one that shows the most of the
    /// defender's dug-out dungeon, no farther past the map than keeps every third of the screen over it, with the
    /// defender's throne clear of the fight screen too (from farther out where no view at the fight's zoom shows it so).
    /// </summary>
    public static void InitView()
    {
        if (MainGameModel.GetCurrentMapModel() is { } map && map.GetPutAreaBuild(0) is { } mine && CameraManager.instance is { } rig)
            rig.MoveToByTween(DungeonFraming.Opening(rig, map, mine.SceneObject), 0, false, null, Ease.InOutExpo);
    }
}
