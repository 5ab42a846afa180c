using System.Globalization;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Units;

namespace Umbervault.Game.Flow.Fight;

// Placing units, the reports of deaths and destructions, and the demon's skill and building target.
public abstract partial class BattleFlowState
{
    /// <summary>The unit's place in the scene as the reports write it, with a decimal point in every culture.</summary>
    public static string LocationText(Vector3 position) =>
        string.Format(CultureInfo.InvariantCulture, "({0:F1}, {1:F1}, {2:F1})", position.X, position.Y, position.Z);

    /// <summary>Places the selected unit on the touched building and, when asked, reports it; none when nothing was placed.</summary>
    public ActorController? PutSolider(EventArgs e, bool isSendPut)
    {
        var unit = BattleService.PutSolider(controller, GetBuildingController(e));
        if (unit is not null && isSendPut && !DebugService.BattlTest) SendPut(unit);
        return unit;
    }

    /// <summary>A hybrid joins the placement queue, the demon is reported at once; nothing in the test battle.</summary>
    public void SendPut(ActorController solider)
    {
        if (DebugService.BattlTest || controller.netController is not { } net) return;
        string location = LocationText(solider.Transform.Position);
        if (solider is HybridController hybrid) net.SendPutHybrid(hybrid, location);
        else if (solider is DevilController devil) net.SendPutDevil(devil, location);
    }

    /// <summary>
    /// A unit's death or a building's fall: the attacking demon's death and the building are reported; a summoned
    /// soldier goes back to the battle's pre-made units instead of being reported.
    /// </summary>
    public void DieEvent(object? sender, NormalEventArgs.Action action)
    {
        if (DebugService.BattlTest) return;
        switch (action)
        {
            case NormalEventArgs.Action.ActorDie when sender is DevilController devil:
                controller.netController?.SendPutDevilDie(devil);
                break;
            case NormalEventArgs.Action.ActorDie when sender is HybridController hybrid && hybrid.IsSummonSolider():
                MainGameModel.instance?.preloadList.Add(hybrid);
                MainGameModel.GetBattleModel()?.RemovePutAttackList(hybrid);
                break;
            case NormalEventArgs.Action.BuildDie when sender is BuildingController building:
                controller.netController?.SendDestoryBuilding(building);
                break;
        }
    }

    /// <summary>The demon casts its skill when the battle allows it now.</summary>
    public void SelectDevil()
    {
        if (MainGameModel.GetBattleModel() is not { } battle || !battle.IsCanUseSkill()) return;
        battle.GetPutDevil()?.fsm?.OnNotification(this, NormalEventArgs.GetInstance([NormalEventArgs.Action.FightSkillClick]));
    }

    /// <summary>A tapped building becomes the demon's target, unless it is the last one or the last order is under a second old.</summary>
    public void GetTargetBuilding(EventArgs e)
    {
        if (GetBuildingController(e) is not { } room) return;
        if (room.GetBuildingUID() == lastTouchBuildingUID || touchBuildingTime < TargetInterval) return;
        touchBuildingTime = 0;
        lastTouchBuildingUID = room.GetBuildingUID();
        SightTarget(room);
    }

    /// <summary>Only a room or a trap that shows, standing and no mine, is a target for the deployed demon.</summary>
    public void SightTarget(BuildingController? room)
    {
        if (room is null || room is TrapController trap && trap.IsHide()) return;
        if (room is not (TrapController or RoomController)) return;
        if (MainGameModel.GetBattleModel()?.GetPutDevil() is not { } devil || room.IsDie() || room.IsResource()) return;
        devil.OnNotification(this, NormalEventArgs.CreateInst([NormalEventArgs.Action.FightBuildingClick, room]));
    }
}
