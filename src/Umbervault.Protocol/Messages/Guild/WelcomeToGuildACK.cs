using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Pushed when the player's application was accepted: the guild and its members.</summary>
[ProtoContract(Name = "WelcomeToGuildACK")]
public class WelcomeToGuildACK : ProtoRecord
{
    private GuildData? _guildData;
    private readonly List<GuildMember> _guildMemberList = new();

    [ProtoMember(1, Name = "guildData", IsRequired = true)]
    public GuildData? guildData
    {
        get => _guildData;
        set => _guildData = value;
    }

    [ProtoMember(2, Name = "guildMemberList")]
    public List<GuildMember> guildMemberList => _guildMemberList;
}
