/*
 * Holds the teams in a get-only list; with no teams, the message has no field to write.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Notices;

/// <summary>The guild's arena teams.</summary>
[ProtoContract(Name = "GetTeamListACK")]
public class GetTeamListACK : ProtoRecord
{
    private readonly List<Team> _team = new();

    [ProtoMember(1, Name = "team")]
    public List<Team> team => _team;
}
