using ProtoBuf;

namespace Umbervault.Protocol.Messages.Notices;

/// <summary>Answer to joining an arena team: the team, its members and whether the player got in.</summary>
[ProtoContract(Name = "JoinTeamACK")]
public class JoinTeamACK : ProtoRecord
{
    private Team _team = new();
    private readonly List<TeamMember> _teamember = new();
    private Team.ResponseCode _status = Team.ResponseCode.Success;

    [ProtoMember(1, Name = "team", IsRequired = true)]
    public Team team
    {
        get => _team;
        set => _team = value;
    }

    [ProtoMember(2, Name = "teamember")]
    public List<TeamMember> teamember => _teamember;

    [ProtoMember(3, Name = "status", IsRequired = true)]
    public Team.ResponseCode status
    {
        get => _status;
        set => _status = value;
    }
}
