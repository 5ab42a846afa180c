/*
 * Carries the new text but no guild id, so the receiver has to find the guild from the sender.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Changes the guild's description.</summary>
[ProtoContract(Name = "GuildChangeDescriptionREQ")]
public class GuildChangeDescriptionREQ : ProtoRecord
{
    private string _guildDescription = "";

    [ProtoMember(1, Name = "guildDescription", IsRequired = true)]
    public string guildDescription
    {
        get => _guildDescription;
        set => _guildDescription = value;
    }
}
