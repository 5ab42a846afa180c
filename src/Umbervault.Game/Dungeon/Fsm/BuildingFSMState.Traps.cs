using Umbervault.Engine.Physics;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Units;

namespace Umbervault.Game.Dungeon.Fsm;

// A trap's handling of the map changing and of units entering and leaving its range volumes.
public abstract partial class BuildingFSMState
{
    /// <summary>The trap last handed to <see cref="TrapCommand"/>.</summary>
    public TrapController? _trapController;

    /// <summary>
    /// After a map change a jump trap re-aims and a rolling trap resizes its range. A trap that reacts to units
    /// keeps its attack list from its detection volumes and hits at once what enters its attack volumes, unless it
    /// fires only on its cool-down.
    /// </summary>
    public void TrapCommand(TrapController trap, object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs { model: { Length: > 0 } payload } args) return;
        _trapController = trap;
        // Nested notifications refill the shared arguments: take the payload before acting.
        var action = args.GetAction();
        object? value = payload.Length > 1 ? payload[1] : null;
        var actions = trap as ITrapActions;
        if (action == NormalEventArgs.Action.ChangeMap) actions?.ChangeMap();
        if (actions?.IsAction() == false) return;
        switch (action)
        {
            case NormalEventArgs.Action.SetDetectRangeColider:
                trap.GetTrapModel()?.ClearAttackList();
                if (value is Collider[] volumes)
                    foreach (var volume in volumes) attackerlist(volume);
                break;
            case NormalEventArgs.Action.InDetectRangeColider:
                attackerlist(value as Collider);
                break;
            case NormalEventArgs.Action.OutDetectRangeColider when AttackerBehind(value as Collider) is { } leaving:
                trap.GetTrapModel()?.RemoveAttackList(leaving);
                break;
            case NormalEventArgs.Action.InAttackRangeColider when AttackerBehind(value as Collider) is { } entering:
                if (trap.IsCanAtk(entering) && trap.GetTrapModel()?.trapType is TrapType.Normal or TrapType.Loop or TrapType.Once)
                    actions?.HitAttack(entering);
                break;
        }
    }

    /// <summary>An attacker's volume puts its battle object on the held trap's attack list.</summary>
    public void attackerlist(Collider? collider)
    {
        if (AttackerBehind(collider) is { } attacker) _trapController?.GetTrapModel()?.AddAttackList(attacker);
    }

    /// <summary>
    /// The attacker a volume belongs to. The side is the unit's: a unit's body and range volumes sit below its hurt
    /// trigger untagged, so the volume's own tag would hide every attacker from every trap.
    /// </summary>
    static IHurtObject? AttackerBehind(Collider? collider) =>
        collider is not null && !collider.IsDestroyed && BattleService.GetHurtObject(collider) is { } hurt
            && hurt.GetGameObject()?.Tag == Units.Sides.Attacker ? hurt : null;
}
