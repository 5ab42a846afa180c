/*
 * Returns the member as a full GuildMember, so a client can replace its old entry and not just the
 * rank.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The demoted member, or why it was refused.</summary>
[ProtoContract(Name = "MemberDemoteACK")]
public class MemberDemoteACK : ProtoRecord
{
    /// <summary>
    /// Stays null when field 1 is absent, so check it before use.
    /// </summary>
    private GuildMember? _guildMember;
    private ErrorMsg _errorMsg;

    [ProtoMember(1, Name = "guildMember")]
    public GuildMember? guildMember
    {
        get => _guildMember;
        set => _guildMember = value;
    }

    [ProtoMember(2, Name = "errorMsg")]
    [DefaultValue(ErrorMsg.None)]
    public ErrorMsg errorMsg
    {
        get => _errorMsg;
        set => _errorMsg = value;
    }
}
