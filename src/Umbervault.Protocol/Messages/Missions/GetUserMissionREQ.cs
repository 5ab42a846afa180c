using ProtoBuf;

namespace Umbervault.Protocol.Messages.Missions;

/// <summary>Asks for the player's missions of one mission type.</summary>
[ProtoContract(Name = "GetUserMissionREQ")]
public class GetUserMissionREQ : ProtoRecord
{
    private int _missionType;

    [ProtoMember(1, Name = "missionType", IsRequired = true)]
    public int missionType
    {
        get => _missionType;
        set => _missionType = value;
    }
}
