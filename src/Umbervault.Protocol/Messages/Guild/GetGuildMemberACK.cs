/*
 * Delivers GuildMember records, the type AllowGuildJoinACK also returns, in a list that is filled
 * in place and never reassigned.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The guild's members.</summary>
[ProtoContract(Name = "GetGuildMemberACK")]
public class GetGuildMemberACK : ProtoRecord
{
    private readonly List<GuildMember> _guildMemberList = new();

    [ProtoMember(1, Name = "guildMemberList")]
    public List<GuildMember> guildMemberList => _guildMemberList;
}
