/*
 * Returns a Team, its member list and a result code of the same Team.ResponseCode type that the
 * join answer uses.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Notices;

/// <summary>One arena team with its members.</summary>
[ProtoContract(Name = "GetTeamACK")]
public class GetTeamACK : ProtoRecord
{
    private Team _team = new();
    private readonly List<TeamMember> _memeber = new();
    /// <summary>
    /// Starts at Success, so an answer for an unknown team has to set NoSuchATeam itself.
    /// </summary>
    private Team.ResponseCode _code = Team.ResponseCode.Success;

    [ProtoMember(1, Name = "team", IsRequired = true)]
    public Team team
    {
        get => _team;
        set => _team = value;
    }

    [ProtoMember(2, Name = "memeber")]
    public List<TeamMember> memeber => _memeber;

    [ProtoMember(3, Name = "code", IsRequired = true)]
    public Team.ResponseCode code
    {
        get => _code;
        set => _code = value;
    }
}
