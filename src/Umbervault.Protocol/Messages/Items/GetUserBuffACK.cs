using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>The player's active boosts.</summary>
[ProtoContract(Name = "GetUserBuffACK")]
public class GetUserBuffACK : ProtoRecord
{
    private readonly List<UserBuff> _userBuffList = new();

    [ProtoMember(1, Name = "userBuffList")]
    public List<UserBuff> userBuffList => _userBuffList;
}
