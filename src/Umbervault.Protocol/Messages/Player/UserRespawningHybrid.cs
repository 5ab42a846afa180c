/*
 * Describes a batch of one troop kind and level together with its finish time, and is held in the
 * respawning list of UserHybridData. Four members are required and written even when zero; only
 * buffId may be left out of the data.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Player;

/// <summary>One entry of the training queue.</summary>
[ProtoContract(Name = "UserRespawningHybrid")]
public class UserRespawningHybrid : ProtoRecord
{
    private long _hybridId;
    private int _respawningCount;
    private long _respawningFinishTime;
    private int _level;
    private string _buffId = "";

    [ProtoMember(1, Name = "hybridId", IsRequired = true)]
    public long hybridId
    {
        get => _hybridId;
        set => _hybridId = value;
    }

    [ProtoMember(2, Name = "respawningCount", IsRequired = true)]
    public int respawningCount
    {
        get => _respawningCount;
        set => _respawningCount = value;
    }

    [ProtoMember(3, Name = "respawningFinishTime", IsRequired = true)]
    public long respawningFinishTime
    {
        get => _respawningFinishTime;
        set => _respawningFinishTime = value;
    }

    [ProtoMember(4, Name = "level", IsRequired = true)]
    public int level
    {
        get => _level;
        set => _level = value;
    }

    /// <summary>
    /// An empty buffId equals the declared default and is omitted when writing. The reader then
    /// keeps the field's initial value, so the initializer and DefaultValue have to stay the same.
    /// </summary>
    [ProtoMember(5, Name = "buffId")]
    [DefaultValue("")]
    public string buffId
    {
        get => _buffId;
        set => _buffId = value;
    }
}
