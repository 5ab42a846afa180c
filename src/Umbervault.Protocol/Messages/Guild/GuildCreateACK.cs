/*
 * Hands back the created guild as GuildData, so its new id arrives together with its settings.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The new guild, or why it was refused.</summary>
[ProtoContract(Name = "GuildCreateACK")]
public class GuildCreateACK : ProtoRecord
{
    /// <summary>
    /// Null until set; a reader should test errorMsg, then this, before it uses the guild.
    /// </summary>
    private GuildData? _guildData;
    private ErrorMsg _errorMsg;

    [ProtoMember(1, Name = "guildData")]
    public GuildData? guildData
    {
        get => _guildData;
        set => _guildData = value;
    }

    [ProtoMember(2, Name = "errorMsg")]
    [DefaultValue(ErrorMsg.None)]
    public ErrorMsg errorMsg
    {
        get => _errorMsg;
        set => _errorMsg = value;
    }
}
