/*
 * Names the team to join by id; the outcome comes back as a Team.ResponseCode in JoinTeamACK.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Notices;

/// <summary>Joins an arena team.</summary>
[ProtoContract(Name = "JoinTeamREQ")]
public class JoinTeamREQ : ProtoRecord
{
    private string _teamId = "";

    [ProtoMember(1, Name = "teamId", IsRequired = true)]
    public string teamId
    {
        get => _teamId;
        set => _teamId = value;
    }
}
