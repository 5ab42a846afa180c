/*
 * Returns a whole GuildInfo instead of one changed setting, next to an error code that says
 * whether it can be used.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The guild's settings after a change of several; no command carries it.</summary>
[ProtoContract(Name = "GuildChangeInfoACK")]
public class GuildChangeInfoACK : ProtoRecord
{
    /// <summary>
    /// Starts null and stays null when a reply arrives without field 1, so check it before use.
    /// </summary>
    private GuildInfo? _guildInfo;
    private ErrorMsg _errorMsg;

    [ProtoMember(1, Name = "guildInfo")]
    public GuildInfo? guildInfo
    {
        get => _guildInfo;
        set => _guildInfo = value;
    }

    [ProtoMember(2, Name = "errorMsg")]
    [DefaultValue(ErrorMsg.None)]
    public ErrorMsg errorMsg
    {
        get => _errorMsg;
        set => _errorMsg = value;
    }
}
