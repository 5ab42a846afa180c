/*
 * Covers many requests in one message: the guild id once, then the requestAssistId of each
 * GuildAssistRequest to help.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Assists every listed request of the guild.</summary>
[ProtoContract(Name = "AssistGuildMemberRequestREQ")]
public class AssistGuildMemberRequestREQ : ProtoRecord
{
    private string _guildId = "";
    private readonly List<string> _requestAssistIds = new();

    [ProtoMember(1, Name = "guildId", IsRequired = true)]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }

    /// <summary>
    /// Filled by adding; an empty list sends no ids.
    /// </summary>
    [ProtoMember(2, Name = "requestAssistIds")]
    public List<string> requestAssistIds => _requestAssistIds;
}
