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

    /// <summary>
    /// Where the record's first troops are put down: the places of the deployments made within
    /// <see cref="FirstWave"/> seconds of the first, read from the flow's actions without playing them. A deployment
    /// the record holds malformed ends the list; playback finds it so too.
    /// </summary>
    public static List<Vector3> FirstLandings(RecordModel record)
    {
        var landings = new List<Vector3>();
        float? first = null;
        foreach (var action in record.listAction)
        {
            if (action.target != 0 || action.command != (int)Command.PutSolider) continue;
            if (first is { } at && action.time > at + FirstWave) break;
            // A reader of its own, so the action's cursors stand at its start for playback.
            var put = new ActionModel(action.res);
            try
            {
                put.GetLong();
                float x = put.GetFinite();
                // A unit stands on the ground below its recorded place.
                put.GetFinite();
                landings.Add(new Vector3(x, 0, put.GetFinite()));
            }
            catch (ReplayFormatException)
            {
                break;
            }
            first ??= action.time;
        }
        return landings;
    }

    /// <summary>How long after the first deployment, in seconds of the battle, the record's first troops are put down.</summary>
    public const float FirstWave = 2f;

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
