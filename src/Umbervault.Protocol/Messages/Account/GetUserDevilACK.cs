/*
 * Answers GetUserDevilREQ with UserDevil records in one repeated member.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Account;

/// <summary>The player's demons.</summary>
[ProtoContract(Name = "GetUserDevilACK")]
public class GetUserDevilACK : ProtoRecord
{
    /// <summary>
    /// Starts empty; the serializer adds what it reads, and an empty list writes nothing.
    /// </summary>
    private readonly List<UserDevil> _userDevilList = new();

    [ProtoMember(1, Name = "userDevilList")]
    public List<UserDevil> userDevilList => _userDevilList;
}
