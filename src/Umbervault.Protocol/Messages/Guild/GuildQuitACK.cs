/*
 * Reports the result alone, without naming the guild that was left, so None is the whole of a
 * success.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The result of leaving the guild.</summary>
[ProtoContract(Name = "GuildQuitACK")]
public class GuildQuitACK : ProtoRecord
{
    private ErrorMsg _errorMsg;

    [ProtoMember(1, Name = "errorMsg")]
    [DefaultValue(ErrorMsg.None)]
    public ErrorMsg errorMsg
    {
        get => _errorMsg;
        set => _errorMsg = value;
    }
}
