using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The result of a group mail and the time of the last one in milliseconds.</summary>
[ProtoContract(Name = "SendAllGuildMemberMailACK")]
public class SendAllGuildMemberMailACK : ProtoRecord
{
    private ErrorMsg _errorMsg;
    private long _allGuildMemberMailCDTime;

    [ProtoMember(1, Name = "errorMsg")]
    [DefaultValue(ErrorMsg.None)]
    public ErrorMsg errorMsg
    {
        get => _errorMsg;
        set => _errorMsg = value;
    }

    [ProtoMember(2, Name = "allGuildMemberMailCDTime", IsRequired = true)]
    public long allGuildMemberMailCDTime
    {
        get => _allGuildMemberMailCDTime;
        set => _allGuildMemberMailCDTime = value;
    }
}
