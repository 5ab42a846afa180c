/*
 * Carries one box row as plain values that protobuf-net reads and writes inside
 * GuildBoxSettingList, with no checks or lookups of its own.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>One treasure box of the guild treasure house at an altar level.</summary>
[ProtoContract(Name = "GuildBoxSetting")]
public sealed class GuildBoxSetting : ProtoRecord
{
    private int _id;
    private int _guildAltarLv;
    /// <summary>
    /// GuildBoxType has no member for 0, so a new row starts at NormalPersonal (1) and keeps it if
    /// field 3 is absent when read.
    /// </summary>
    private GuildBoxType _guildBoxType = GuildBoxType.NormalPersonal;
    private long _ranodmItemProbabilityID;
    private long _name;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "guildAltarLv", IsRequired = true)]
    public int guildAltarLv { get => _guildAltarLv; set => _guildAltarLv = value; }

    [ProtoMember(3, Name = "guildBoxType", IsRequired = true)]
    public GuildBoxType guildBoxType { get => _guildBoxType; set => _guildBoxType = value; }

    [ProtoMember(4, Name = "ranodmItemProbabilityID", IsRequired = true)]
    public long ranodmItemProbabilityID { get => _ranodmItemProbabilityID; set => _ranodmItemProbabilityID = value; }

    /// <summary>
    /// A number, not text, so the words to show must be found elsewhere by it.
    /// </summary>
    [ProtoMember(5, Name = "name", IsRequired = true)]
    public long name { get => _name; set => _name = value; }
}
