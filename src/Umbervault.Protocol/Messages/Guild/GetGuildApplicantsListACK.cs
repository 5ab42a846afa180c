using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The players who applied to join the guild.</summary>
[ProtoContract(Name = "GetGuildApplicantsListACK")]
public class GetGuildApplicantsListACK : ProtoRecord
{
    private readonly List<GuildApplicants> _guildApplicantsList = new();

    [ProtoMember(1, Name = "guildApplicantsList")]
    public List<GuildApplicants> guildApplicantsList => _guildApplicantsList;
}
