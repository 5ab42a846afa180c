/*
 * Carries only the guild id, a string that starts empty, so the caller must set it before sending.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Asks for a guild's data by id.</summary>
[ProtoContract(Name = "GetGuildDataREQ")]
public class GetGuildDataREQ : ProtoRecord
{
    private string _guildId = "";

    [ProtoMember(1, Name = "guildId", IsRequired = true)]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }
}
