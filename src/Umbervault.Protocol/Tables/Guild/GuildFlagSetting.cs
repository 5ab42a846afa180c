/*
 * Ties a flag id to a picture name as two required fields, one row of GuildFlagSettingList.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>One guild flag and its sprite.</summary>
[ProtoContract(Name = "GuildFlagSetting")]
public sealed class GuildFlagSetting : ProtoRecord
{
    private long _id;
    /// <summary>
    /// Starts non-null, but the setter stores what it is given unchecked, null included.
    /// </summary>
    private string _pictureName = "";

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "pictureName", IsRequired = true)]
    public string pictureName { get => _pictureName; set => _pictureName = value; }
}
