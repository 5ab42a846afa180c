/*
 * Answers PostRevengeToGuildREQ by repeating a room id beside the outcome and the quota time, all
 * three written whatever the outcome.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>Whether the revenge request was posted, and when the daily posting quota started to run.</summary>
[ProtoContract(Name = "PostRevengeToGuildACK")]
public class PostRevengeToGuildACK : ProtoRecord
{
    private string _roomId = "";
    /// <summary>
    /// Starts at 0, which is PostRevengeSuccess, so a refusal must be set explicitly or the reply
    /// reads as a success.
    /// </summary>
    private PostRevengeMessage _postRevengeMessage;
    private long _quotaRecoveryTime;

    [ProtoMember(1, Name = "roomId", IsRequired = true)]
    public string roomId
    {
        get => _roomId;
        set => _roomId = value;
    }

    [ProtoMember(2, Name = "postRevengeMessage", IsRequired = true)]
    public PostRevengeMessage postRevengeMessage
    {
        get => _postRevengeMessage;
        set => _postRevengeMessage = value;
    }

    [ProtoMember(3, Name = "quotaRecoveryTime", IsRequired = true)]
    public long quotaRecoveryTime
    {
        get => _quotaRecoveryTime;
        set => _quotaRecoveryTime = value;
    }
}
