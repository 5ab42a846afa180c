/*
 * Has the same single field as GetGuildDataREQ, so only the message type tells the two requests
 * apart.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Asks for a guild's members by id.</summary>
[ProtoContract(Name = "GetGuildMemberREQ")]
public class GetGuildMemberREQ : ProtoRecord
{
    private string _guildId = "";

    [ProtoMember(1, Name = "guildId", IsRequired = true)]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }
}
