/*
 * Carries one row as a protobuf message in which the tag numbers, not the property names, identify
 * the values, so a tag must keep both its number and its type once data has been written.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Invasion;

/// <summary>One challenger-invasion chapter and its text keys.</summary>
[ProtoContract(Name = "ChallengerInvasionSetting")]
public sealed class ChallengerInvasionSetting : ProtoRecord
{
    private long _id;
    private long _name;
    private long _titleName;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "name", IsRequired = true)]
    public long name { get => _name; set => _name = value; }

    [ProtoMember(3, Name = "titleName", IsRequired = true)]
    public long titleName { get => _titleName; set => _titleName = value; }
}
