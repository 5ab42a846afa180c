using ProtoBuf;

namespace Umbervault.Protocol.Messages.Account;

/// <summary>Asks for a player's statistics, by user id.</summary>
[ProtoContract(Name = "GetUserGameProgressREQ")]
public class GetUserGameProgressREQ : ProtoRecord
{
    private string _userId = "";

    [ProtoMember(1, Name = "userId", IsRequired = true)]
    public string userId
    {
        get => _userId;
        set => _userId = value;
    }
}
