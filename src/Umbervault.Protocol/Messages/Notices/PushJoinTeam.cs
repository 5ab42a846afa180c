using ProtoBuf;

namespace Umbervault.Protocol.Messages.Notices;

/// <summary>Push: members who joined the player's arena team.</summary>
[ProtoContract(Name = "PushJoinTeam")]
public class PushJoinTeam : ProtoRecord
{
    private readonly List<TeamMember> _teamember = new();

    [ProtoMember(1, Name = "teamember")]
    public List<TeamMember> teamember => _teamember;
}
