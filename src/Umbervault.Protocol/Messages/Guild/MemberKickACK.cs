/*
 * Returns an id and not a GuildMember, which is enough for a client to remove the entry from its
 * list.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The expelled member's id, or why it was refused.</summary>
[ProtoContract(Name = "MemberKickACK")]
public class MemberKickACK : ProtoRecord
{
    private string _memberId = "";
    private ErrorMsg _errorMsg;

    /// <summary>
    /// Called userId in MemberKickREQ; when empty, it is not written.
    /// </summary>
    [ProtoMember(1, Name = "memberId")]
    [DefaultValue("")]
    public string memberId
    {
        get => _memberId;
        set => _memberId = value;
    }

    [ProtoMember(2, Name = "errorMsg")]
    [DefaultValue(ErrorMsg.None)]
    public ErrorMsg errorMsg
    {
        get => _errorMsg;
        set => _errorMsg = value;
    }
}
