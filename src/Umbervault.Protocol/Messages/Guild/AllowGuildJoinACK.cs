/*
 * Serves both outcomes with one shape: no member is marked required, so check errorMsg before
 * relying on guildMember, which may be null.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The accepted applicant's member record, or the refusal with the applicant's id.</summary>
[ProtoContract(Name = "AllowGuildJoinACK")]
public class AllowGuildJoinACK : ProtoRecord
{
    /// <summary>
    /// Starts at None, the zero value. None is left off the wire as the default, so a missing field
    /// reads as success.
    /// </summary>
    private ErrorMsg _errorMsg;
    private GuildMember? _guildMember;
    private string _userId = "";

    [ProtoMember(1, Name = "errorMsg")]
    [DefaultValue(ErrorMsg.None)]
    public ErrorMsg errorMsg
    {
        get => _errorMsg;
        set => _errorMsg = value;
    }

    [ProtoMember(2, Name = "guildMember")]
    public GuildMember? guildMember
    {
        get => _guildMember;
        set => _guildMember = value;
    }

    [ProtoMember(3, Name = "userId")]
    [DefaultValue("")]
    public string userId
    {
        get => _userId;
        set => _userId = value;
    }
}
