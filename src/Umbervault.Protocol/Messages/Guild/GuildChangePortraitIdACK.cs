/*
 * Carries the flag's id with an error code, and the id means something just when errorMsg is None.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The guild's new flag, or why it was refused.</summary>
[ProtoContract(Name = "GuildChangePortraitIdACK")]
public class GuildChangePortraitIdACK : ProtoRecord
{
    private int _guildPortraitId;
    private ErrorMsg _errorMsg;

    /// <summary>
    /// An id of 0 is left out of the message, so it can't be told from no id.
    /// </summary>
    [ProtoMember(1, Name = "guildPortraitId")]
    [DefaultValue(0)]
    public int guildPortraitId
    {
        get => _guildPortraitId;
        set => _guildPortraitId = value;
    }

    [ProtoMember(2, Name = "errorMsg")]
    [DefaultValue(ErrorMsg.None)]
    public ErrorMsg errorMsg
    {
        get => _errorMsg;
        set => _errorMsg = value;
    }
}
