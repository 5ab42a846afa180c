/*
 * Names the guild mission to start by its id; StartupGuildMissionACK brings back the mission lists
 * as they then stand.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Missions;

/// <summary>Starts a timed guild mission.</summary>
[ProtoContract(Name = "StartupGuildMissionREQ")]
public class StartupGuildMissionREQ : ProtoRecord
{
    private long _missionId;

    [ProtoMember(1, Name = "missionId", IsRequired = true)]
    public long missionId
    {
        get => _missionId;
        set => _missionId = value;
    }
}
