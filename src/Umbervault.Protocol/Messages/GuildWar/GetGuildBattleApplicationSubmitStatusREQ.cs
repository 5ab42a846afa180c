using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Asks whether the guild has signed up for the war.</summary>
[ProtoContract(Name = "GetGuildBattleApplicationSubmitStatusREQ")]
public class GetGuildBattleApplicationSubmitStatusREQ : ProtoRecord
{
    private string _guildId = "";

    [ProtoMember(1, Name = "guildId", IsRequired = true)]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }
}
