using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>One change to the player's guild: a member's join, departure or rank change, or a changed setting.</summary>
[ProtoContract(Name = "GuildMemberOperate")]
public class GuildMemberOperate : ProtoRecord
{
    private GuildOperate _operate = GuildOperate.GuildJoin;
    private GuildMember? _guildMember;
    private GuildInfo? _guildInfo;

    [ProtoMember(1, Name = "operate", IsRequired = true)]
    public GuildOperate operate
    {
        get => _operate;
        set => _operate = value;
    }

    [ProtoMember(2, Name = "guildMember")]
    public GuildMember? guildMember
    {
        get => _guildMember;
        set => _guildMember = value;
    }

    [ProtoMember(3, Name = "guildInfo")]
    public GuildInfo? guildInfo
    {
        get => _guildInfo;
        set => _guildInfo = value;
    }
}
