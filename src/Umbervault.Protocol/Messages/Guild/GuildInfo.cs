/*
 * Holds the settings and totals that other messages nest: GuildData pairs them with an id, and
 * GuildChangeInfoACK and GuildMemberOperate can include them. Each member declares 0 or the empty
 * string as its default, so protobuf-net writes just the members that differ, and the reader's
 * initial values fill the gaps. An absent field therefore can't be told from one that is 0 or
 * empty.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>A guild's public settings and standing.</summary>
[ProtoContract(Name = "GuildInfo")]
public class GuildInfo : ProtoRecord
{
    /// <summary>
    /// The strings start empty to match their declared defaults, so a skipped field reads as empty
    /// and not as null.
    /// </summary>
    private string _guildName = "";
    private string _guildMasterName = "";
    private string _guildDescription = "";
    private int _guildPortraitId;
    private int _guildRegionId;
    private int _totalCrown;
    private int _trophyLimitToJoin;
    private int _maxGuildMember;
    private int _guildMemberCount;
    private int _guildExp;

    [ProtoMember(1, Name = "guildName")]
    [DefaultValue("")]
    public string guildName
    {
        get => _guildName;
        set => _guildName = value;
    }

    [ProtoMember(2, Name = "guildMasterName")]
    [DefaultValue("")]
    public string guildMasterName
    {
        get => _guildMasterName;
        set => _guildMasterName = value;
    }

    [ProtoMember(3, Name = "guildDescription")]
    [DefaultValue("")]
    public string guildDescription
    {
        get => _guildDescription;
        set => _guildDescription = value;
    }

    [ProtoMember(4, Name = "guildPortraitId")]
    [DefaultValue(0)]
    public int guildPortraitId
    {
        get => _guildPortraitId;
        set => _guildPortraitId = value;
    }

    [ProtoMember(5, Name = "guildRegionId")]
    [DefaultValue(0)]
    public int guildRegionId
    {
        get => _guildRegionId;
        set => _guildRegionId = value;
    }

    [ProtoMember(6, Name = "totalCrown")]
    [DefaultValue(0)]
    public int totalCrown
    {
        get => _totalCrown;
        set => _totalCrown = value;
    }

    [ProtoMember(7, Name = "trophyLimitToJoin")]
    [DefaultValue(0)]
    public int trophyLimitToJoin
    {
        get => _trophyLimitToJoin;
        set => _trophyLimitToJoin = value;
    }

    /// <summary>
    /// Nothing here keeps guildMemberCount at or below this maximum; whoever fills the message must
    /// do so.
    /// </summary>
    [ProtoMember(8, Name = "maxGuildMember")]
    [DefaultValue(0)]
    public int maxGuildMember
    {
        get => _maxGuildMember;
        set => _maxGuildMember = value;
    }

    [ProtoMember(9, Name = "guildMemberCount")]
    [DefaultValue(0)]
    public int guildMemberCount
    {
        get => _guildMemberCount;
        set => _guildMemberCount = value;
    }

    /// <summary>
    /// With a value of 5, this field takes two bytes, 0x50 and 0x05; with 0 it takes none.
    /// </summary>
    [ProtoMember(10, Name = "guildExp")]
    [DefaultValue(0)]
    public int guildExp
    {
        get => _guildExp;
        set => _guildExp = value;
    }
}
