/*
 * Names the guild by id and leaves out the applicant, who has to be known from the sender.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Applies to join a guild.</summary>
[ProtoContract(Name = "SendGuildApplicationREQ")]
public class SendGuildApplicationREQ : ProtoRecord
{
    private string _guildId = "";

    [ProtoMember(1, Name = "guildId", IsRequired = true)]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }
}
