/*
 * Carries the language as a region id beside an error code, which decides whether the id is worth
 * reading.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The guild's new language, or why it was refused.</summary>
[ProtoContract(Name = "GuildChangeRegionIdACK")]
public class GuildChangeRegionIdACK : ProtoRecord
{
    private int _guildRegionId;
    private ErrorMsg _errorMsg;

    /// <summary>
    /// 0 is the declared default, so a refused change can leave this unset and add no bytes.
    /// </summary>
    [ProtoMember(1, Name = "guildRegionId")]
    [DefaultValue(0)]
    public int guildRegionId
    {
        get => _guildRegionId;
        set => _guildRegionId = value;
    }

    [ProtoMember(2, Name = "errorMsg")]
    [DefaultValue(ErrorMsg.None)]
    public ErrorMsg errorMsg
    {
        get => _errorMsg;
        set => _errorMsg = value;
    }
}
