/*
 * Names the invited player by user id and leaves the inviting guild to be found from the sender.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Invites a player to the guild.</summary>
[ProtoContract(Name = "SendGuildInvitationREQ")]
public class SendGuildInvitationREQ : ProtoRecord
{
    private string _userId = "";

    [ProtoMember(1, Name = "userId", IsRequired = true)]
    public string userId
    {
        get => _userId;
        set => _userId = value;
    }
}
