using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Battle;

/// <summary>
/// Where a unit went: in a recorded battle it samples the active unit's place every <see cref="DelayTime"/>
/// seconds into the record; in a replay it puts the unit between the two samples around the replay's time, and
/// rests it on the last one.
/// </summary>
public partial class MoveRecord : Record
{
    /// <summary>A sample of a unit's place.</summary>
    public struct TimestampedVector3
    {
        public float time;
        public Vector3 position;
        public Quaternion rotation;
    }

    [NonSerialized] public TimestampedVector3 currentTrans;
    [NonSerialized] public TimestampedVector3? targetTrans;
    [NonSerialized] public float DelayTime = 0.5f;
    [NonSerialized] public float tempTime;
    [NonSerialized] public int index;
    [NonSerialized] public List<TimestampedVector3> moveList = [];

    protected override void OnCreate()
    {
        currentTrans = new TimestampedVector3 { time = 0, position = Transform.Position, rotation = Transform.Rotation };
        target = GetComponent<Units.IHurtObject>()?.GetObjectID() ?? 0;
    }

    /// <summary>Replays these move actions; none keeps the recorder recording. A sample whose numbers are not finite is left out.</summary>
    public void SetMoveList(List<ActionModel>? moves)
    {
        if (moves is null) return;
        listAction = moves;
        moveList = [];
        foreach (var move in moves)
            if (GetTransformData(move) is { } sample) moveList.Add(sample);
    }

    static TimestampedVector3? GetTransformData(ActionModel move)
    {
        try
        {
            move.floatIndex = 0;
            var position = new Vector3(move.GetFinite(), move.GetFinite(), move.GetFinite());
            var euler = new Vector3(move.GetFinite(), move.GetFinite(), move.GetFinite());
            return float.IsFinite(move.time)
                ? new TimestampedVector3 { time = move.time, position = position, rotation = Rotations.Euler(euler) }
                : null;
        }
        catch (ReplayFormatException)
        {
            return null;
        }
    }

    /// <summary>A move action: the world position and the local Euler angles.</summary>
    public void RecordTransform(float time)
    {
        var action = new ActionModel();
        action.AddPos(Transform.Position);
        action.AddPos(Transform.LocalEulerAngles);
        RecordCommand(action, Command.Move, time);
    }

    protected override void OnUpdate()
    {
        if (listAction is null)
        {
            tempTime += Time.DeltaTime;
            if (tempTime <= DelayTime) return;
            tempTime -= DelayTime;
            RecordTransform(GetCurrentTime());
            return;
        }
        float now = GetCurrentTime();
        UpdateMove(now);
        if (targetTrans is not { } to) return;
        float span = to.time - currentTrans.time;
        // Past the last sample both ends are the same sample: rest on it.
        float t = span > 0 ? Math.Clamp((now - currentTrans.time) / span, 0, 1) : 1;
        Transform.Position = Vector3.Lerp(currentTrans.position, to.position, t);
        Transform.LocalRotation = Quaternion.Slerp(currentTrans.rotation, to.rotation, t);
    }

    /// <summary>Moves on to the last sample that has come and aims at the one after it.</summary>
    public void UpdateMove(float now)
    {
        for (int i = index; i < moveList.Count; i++)
            if (moveList[i].time <= now)
            {
                currentTrans = moveList[i];
                index = i + 1;
            }
        if (index < moveList.Count) targetTrans = moveList[index];
        else if (index > 0) targetTrans = moveList[index - 1];
    }
}
