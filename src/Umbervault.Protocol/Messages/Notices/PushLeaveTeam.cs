using ProtoBuf;

namespace Umbervault.Protocol.Messages.Notices;

/// <summary>Push: members who left the player's arena team.</summary>
[ProtoContract(Name = "PushLeaveTeam")]
public class PushLeaveTeam : ProtoRecord
{
    private readonly List<TeamMember> _teamember = new();

    [ProtoMember(1, Name = "teamember")]
    public List<TeamMember> teamember => _teamember;
}
