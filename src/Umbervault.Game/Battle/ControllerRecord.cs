using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;

namespace Umbervault.Game.Battle;

/// <summary>
/// The battle flow's recorder on the main game controller (battle object 0): it records each deployment and the
/// start of the result, and in a replay places the recorded deployments and ends the replay.
/// </summary>
public class ControllerRecord : Record
{
    static readonly object[] resultPayload = [NormalEventArgs.Action.ReplayResult];

    /// <summary>The units this replay has put down so far, in order; a record kept on the device lists its cost from them.</summary>
    public readonly List<ActorController> replayed = [];

    /// <summary>The controller's recorder, added when it has none yet.</summary>
    public static ControllerRecord? Of(MainGameController controller)
    {
        if (controller.IsDestroyed) return null;
        if (controller.record is ControllerRecord own) return own;
        return (ControllerRecord)(controller.record = controller.GetComponent<ControllerRecord>() ?? controller.SceneObject.AddComponent<ControllerRecord>());
    }

    /// <summary>A deployment: the unit's battle object number and where it stands.</summary>
    public void RecordPutSolider(ActorController unit, float time)
    {
        var action = new ActionModel();
        action.AddLong(unit.GetObjectID());
        action.AddPos(unit.Transform.Position);
        RecordCommand(action, Command.PutSolider, time);
    }

    public void RecordResult(float time) => RecordCommand(new ActionModel(), Command.Result, time);

    public override void RunCommand(ActionModel action)
    {
        switch ((Command)action.command)
        {
            case Command.PutSolider:
                long id = action.GetLong();
                var at = new Vector3(action.GetFinite(), action.GetFinite(), action.GetFinite());
                if (MainGameModel.instance?.GetPreloadActorByObjectId(id) is { } unit)
                {
                    BattleService.PutCreateAttacker(at, unit);
                    replayed.Add(unit);
                }
                else Log.Warning(id + " 沒有角色");
                break;
            case Command.Result:
                MainGameController.instance?.OnNotification(this, NormalEventArgs.GetInstance(resultPayload));
                break;
        }
    }
}
