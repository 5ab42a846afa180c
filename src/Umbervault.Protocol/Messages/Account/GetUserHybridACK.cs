/*
 * Answers GetUserHybridREQ with one nested UserHybridData, where GetUserDevilACK puts its list
 * directly in the message.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Account;

/// <summary>The player's troops in their lists.</summary>
[ProtoContract(Name = "GetUserHybridACK")]
public class GetUserHybridACK : ProtoRecord
{
    /// <summary>
    /// Starts non-null, so it can be filled in place.
    /// </summary>
    private UserHybridData _userHybridData = new();

    [ProtoMember(1, Name = "userHybridData", IsRequired = true)]
    public UserHybridData userHybridData
    {
        get => _userHybridData;
        set => _userHybridData = value;
    }
}
