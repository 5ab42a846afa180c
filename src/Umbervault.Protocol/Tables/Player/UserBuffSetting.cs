/*
 * Describes a boost kind in one protobuf message, with the kind as an enum and the other columns
 * as 64-bit numbers. Tags 1 to 6 bind values to properties, so a new column needs an unused tag.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Player;

/// <summary>One player boost kind, named by the player's active boosts.</summary>
[ProtoContract(Name = "UserBuffSetting")]
public sealed class UserBuffSetting : ProtoRecord
{
    private long _id;
    /// <summary>
    /// Starts at the member numbered 1 because the enum has no zero member; without this, a fresh
    /// row would hold an unnamed value.
    /// </summary>
    private UserBuffType _type = UserBuffType.SpeedUpHybridRespawn;
    private long _effect;
    private long _duration;
    private long _name;
    private long _description;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "type", IsRequired = true)]
    public UserBuffType type { get => _type; set => _type = value; }

    [ProtoMember(3, Name = "effect", IsRequired = true)]
    public long effect { get => _effect; set => _effect = value; }

    [ProtoMember(4, Name = "duration", IsRequired = true)]
    public long duration { get => _duration; set => _duration = value; }

    [ProtoMember(5, Name = "name", IsRequired = true)]
    public long name { get => _name; set => _name = value; }

    [ProtoMember(6, Name = "description", IsRequired = true)]
    public long description { get => _description; set => _description = value; }
}
