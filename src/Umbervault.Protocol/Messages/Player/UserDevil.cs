/*
 * Describes one demon by id, level, status, timer and boost id, all required fields that are
 * written even at zero. TeamMember embeds it too, so a changed tag here also alters the arena
 * messages.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Player;

/// <summary>One of the player's demons with its level and timer.</summary>
[ProtoContract(Name = "UserDevil")]
public class UserDevil : ProtoRecord
{
    private long _devilId;
    private int _level;
    private long _finishTime;
    /// <summary>
    /// The zero value of DevilStatus, so an untouched object reads as a demon that is absent and
    /// not as an idle one, which is 1.
    /// </summary>
    private DevilStatus _status = DevilStatus.NOT_SUMMONED_YET;
    private long _buffId;

    [ProtoMember(1, Name = "devilId", IsRequired = true)]
    public long devilId
    {
        get => _devilId;
        set => _devilId = value;
    }

    [ProtoMember(2, Name = "level", IsRequired = true)]
    public int level
    {
        get => _level;
        set => _level = value;
    }

    [ProtoMember(3, Name = "finishTime", IsRequired = true)]
    public long finishTime
    {
        get => _finishTime;
        set => _finishTime = value;
    }

    [ProtoMember(4, Name = "status", IsRequired = true)]
    public DevilStatus status
    {
        get => _status;
        set => _status = value;
    }

    [ProtoMember(5, Name = "buffId", IsRequired = true)]
    public long buffId
    {
        get => _buffId;
        set => _buffId = value;
    }
}
