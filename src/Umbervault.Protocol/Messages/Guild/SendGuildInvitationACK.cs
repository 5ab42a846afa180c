/*
 * Reports the outcome in its own status enum and not in ErrorMsg.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Whether the invitation went.</summary>
[ProtoContract(Name = "SendGuildInvitationACK")]
public class SendGuildInvitationACK : ProtoRecord
{
    private SendGuildInvitationStatus _responseStatus;

    /// <summary>
    /// OK is 0, but as a required field it is still written.
    /// </summary>
    [ProtoMember(1, Name = "responseStatus", IsRequired = true)]
    public SendGuildInvitationStatus responseStatus
    {
        get => _responseStatus;
        set => _responseStatus = value;
    }
}
