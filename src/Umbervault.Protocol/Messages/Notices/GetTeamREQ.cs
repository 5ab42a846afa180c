/*
 * Selects the team by its string id; GetTeamACK answers with the team, its members and a result
 * code.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Notices;

/// <summary>Asks for one arena team.</summary>
[ProtoContract(Name = "GetTeamREQ")]
public class GetTeamREQ : ProtoRecord
{
    private string _teamId = "";

    [ProtoMember(1, Name = "teamId", IsRequired = true)]
    public string teamId
    {
        get => _teamId;
        set => _teamId = value;
    }
}
