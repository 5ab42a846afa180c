/*
 * Returns the name under newGuildName, while the request calls it guildName; the error code tells
 * whether the change went through.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The guild's new name, or why it was refused.</summary>
[ProtoContract(Name = "GuildChangeNameACK")]
public class GuildChangeNameACK : ProtoRecord
{
    private string _newGuildName = "";
    private ErrorMsg _errorMsg;

    /// <summary>
    /// An empty name is not written and reads back as the initial empty string.
    /// </summary>
    [ProtoMember(1, Name = "newGuildName")]
    [DefaultValue("")]
    public string newGuildName
    {
        get => _newGuildName;
        set => _newGuildName = value;
    }

    [ProtoMember(2, Name = "errorMsg")]
    [DefaultValue(ErrorMsg.None)]
    public ErrorMsg errorMsg
    {
        get => _errorMsg;
        set => _errorMsg = value;
    }
}
