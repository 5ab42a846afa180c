/*
 * Answers GetUserGameProgressREQ with one nested UserGameProgress record.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Account;

/// <summary>A player's statistics.</summary>
[ProtoContract(Name = "GetUserGameProgressACK")]
public class GetUserGameProgressACK : ProtoRecord
{
    /// <summary>
    /// Created up front, so the sender can fill it in place or replace it through the setter.
    /// </summary>
    private UserGameProgress _Progress = new();

    [ProtoMember(1, Name = "Progress", IsRequired = true)]
    public UserGameProgress Progress
    {
        get => _Progress;
        set => _Progress = value;
    }
}
