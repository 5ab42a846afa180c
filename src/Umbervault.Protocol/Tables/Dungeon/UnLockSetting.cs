/*
 * Links a completing event to a reward in one protobuf-net row, with UnLockSettingList holding the
 * rows in table order. Stages of a group share an id, so a reader needs id and stage together to
 * find one row. The type values say how the row is to be read, and the plain numbers beside them
 * are stored unchecked.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>One stage of an unlock group: the event that completes it and what it unlocks.</summary>
[ProtoContract(Name = "UnLockSetting")]
public sealed class UnLockSetting : ProtoRecord
{
    private long _id;
    private int _stage;
    /// <summary>
    /// UnLockType begins at 1, so the default 0 would name no event; rewardType needs no such start
    /// value because its 0 is None.
    /// </summary>
    private UnLockType _type = UnLockType.BuildingLevelUp;
    private long _param;
    private long _condition;
    private UnLockRewardType _rewardType;
    private long _rewardParam;
    private long _rewardValue;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "stage", IsRequired = true)]
    public int stage { get => _stage; set => _stage = value; }

    [ProtoMember(3, Name = "type", IsRequired = true)]
    public UnLockType type { get => _type; set => _type = value; }

    [ProtoMember(4, Name = "param", IsRequired = true)]
    public long param { get => _param; set => _param = value; }

    [ProtoMember(5, Name = "condition", IsRequired = true)]
    public long condition { get => _condition; set => _condition = value; }

    [ProtoMember(6, Name = "rewardType", IsRequired = true)]
    public UnLockRewardType rewardType { get => _rewardType; set => _rewardType = value; }

    /// <summary>
    /// Sent along with rewardValue whatever rewardType says, so a None row still carries both
    /// numbers.
    /// </summary>
    [ProtoMember(7, Name = "rewardParam", IsRequired = true)]
    public long rewardParam { get => _rewardParam; set => _rewardParam = value; }

    [ProtoMember(8, Name = "rewardValue", IsRequired = true)]
    public long rewardValue { get => _rewardValue; set => _rewardValue = value; }
}
