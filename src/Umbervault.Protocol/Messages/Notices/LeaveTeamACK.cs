/*
 * Reports whether leaving worked, through one code that starts at Success; a refusal because the
 * team is matching has to be set explicitly.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Notices;

/// <summary>Answer to leaving an arena team.</summary>
[ProtoContract(Name = "LeaveTeamACK")]
public partial class LeaveTeamACK : ProtoRecord
{
    private LeaveTeamACK.ResponseCode _responsedCode = LeaveTeamACK.ResponseCode.Success;

    [ProtoMember(1, Name = "responsedCode", IsRequired = true)]
    public LeaveTeamACK.ResponseCode responsedCode
    {
        get => _responsedCode;
        set => _responsedCode = value;
    }
}
