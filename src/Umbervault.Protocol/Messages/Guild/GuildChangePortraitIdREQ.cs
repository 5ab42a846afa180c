/*
 * Carries the flag as a plain number; nothing here checks that such a flag exists, so the receiver
 * must.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Changes the guild's flag.</summary>
[ProtoContract(Name = "GuildChangePortraitIdREQ")]
public class GuildChangePortraitIdREQ : ProtoRecord
{
    private int _guildPortraitId;

    [ProtoMember(1, Name = "guildPortraitId", IsRequired = true)]
    public int guildPortraitId
    {
        get => _guildPortraitId;
        set => _guildPortraitId = value;
    }
}
