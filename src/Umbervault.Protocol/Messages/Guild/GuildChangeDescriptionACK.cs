/*
 * Pairs the description with an error code, so a reader has to look at errorMsg before it relies
 * on the text.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The guild's new description, or why it was refused.</summary>
[ProtoContract(Name = "GuildChangeDescriptionACK")]
public class GuildChangeDescriptionACK : ProtoRecord
{
    private string _guildDescription = "";
    private ErrorMsg _errorMsg;

    [ProtoMember(1, Name = "guildDescription")]
    [DefaultValue("")]
    public string guildDescription
    {
        get => _guildDescription;
        set => _guildDescription = value;
    }

    /// <summary>
    /// None is the declared default, so protobuf-net leaves field 2 out when nothing was refused.
    /// </summary>
    [ProtoMember(2, Name = "errorMsg")]
    [DefaultValue(ErrorMsg.None)]
    public ErrorMsg errorMsg
    {
        get => _errorMsg;
        set => _errorMsg = value;
    }
}
