using ProtoBuf;

namespace Umbervault.Protocol.Messages.Chat;

/// <summary>Pushed with the player's new count of free world-chat lines.</summary>
[ProtoContract(Name = "UpdateFreeChatCountACK")]
public class UpdateFreeChatCountACK : ProtoRecord
{
    private int _newFreeChatCount;

    [ProtoMember(1, Name = "newFreeChatCount", IsRequired = true)]
    public int newFreeChatCount
    {
        get => _newFreeChatCount;
        set => _newFreeChatCount = value;
    }
}
