/*
 * Names the team to leave by id; LeaveTeamACK answers with success or that the team is matching.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Notices;

/// <summary>Leaves an arena team.</summary>
[ProtoContract(Name = "LeaveTeamREQ")]
public class LeaveTeamREQ : ProtoRecord
{
    private string _teamId = "";

    [ProtoMember(1, Name = "teamId", IsRequired = true)]
    public string teamId
    {
        get => _teamId;
        set => _teamId = value;
    }
}
