/*
 * Names the defender by user id, a required string that starts empty, so the sender sets it before
 * the request goes out.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>Starts a guild-war fight against a defender.</summary>
[ProtoContract(Name = "GuildBattleStartREQ")]
public class GuildBattleStartREQ : ProtoRecord
{
    private string _opponentUserId = "";

    [ProtoMember(1, Name = "opponentUserId", IsRequired = true)]
    public string opponentUserId
    {
        get => _opponentUserId;
        set => _opponentUserId = value;
    }
}
