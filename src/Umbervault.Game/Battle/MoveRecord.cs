using Umbervault.Engine.Maths;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Battle;

/// <summary>
/// Where a unit went: in a recorded battle it samples the unit's place every <see cref="DelayTime"/> seconds, in a
/// replay it puts the unit between the two samples around the replay's time.
/// </summary>
public class MoveRecord : BaseComponet
{
    public const float DelayTime = 0.5f;

    [NonSerialized] public List<MoveData> moveList = [];
    [NonSerialized] bool replaying;
    [NonSerialized] float nextSample;
    [NonSerialized] int cursor;

    /// <summary>Replays these samples from now on.</summary>
    public void SetMoveList(List<MoveData> moves)
    {
        moveList = moves;
        replaying = true;
        cursor = 0;
    }

    protected override void OnUpdate()
    {
        if (MainGameModel.recordModel is not { } clock) return;
        float now = clock.GetCurrentTime();
        if (replaying) Replay(now);
        else if (now >= nextSample)
        {
            moveList.Add(new MoveData { time = now, position = Transform.Position, rotation = Transform.Rotation });
            nextSample = now + DelayTime;
        }
    }

    void Replay(float now)
    {
        if (moveList.Count == 0) return;
        while (cursor < moveList.Count - 1 && moveList[cursor + 1].time <= now) cursor++;
        var from = moveList[cursor];
        if (cursor == moveList.Count - 1 || now <= from.time)
        {
            Transform.Position = from.position;
            Transform.Rotation = from.rotation;
            return;
        }
        var to = moveList[cursor + 1];
        float t = GameMath.InverseLerp(from.time, to.time, now);
        Transform.Position = Vector3.Lerp(from.position, to.position, t);
        Transform.Rotation = Quaternion.Slerp(from.rotation, to.rotation, t);
    }
}
