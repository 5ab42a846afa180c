/*
 * Holds one buff row, filled from a table line through TableField or from bytes through
 * protobuf-net. Both routes start from a new instance and set the properties, so the initial
 * values below stand until a field is read.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Units;

/// <summary>One buff: its replacement priority, how long it lasts, what it interrupts and whom it affects.</summary>
[ProtoContract(Name = "BuffSetting")]
public sealed class BuffSetting : ProtoRecord
{
    private long _id;
    private int _group;
    /// <summary>
    /// A whole number, not text: a word in this column is reported as a mistake.
    /// </summary>
    private long _name;
    private int _priority;
    /// <summary>
    /// Set explicitly, unlike interruptAction, which starts at its enumeration's zero value.
    /// </summary>
    private TriggerMode _triggerMode = TriggerMode.Probability;
    private int _probability;
    private Persistent _persistent = Persistent.OnceTime;
    private InterruptAction _interruptAction;
    /// <summary>
    /// EffectTarget has no member for 0, so without this a new row would hold an undefined value.
    /// </summary>
    private EffectTarget _effectTarget = EffectTarget.All;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "group", IsRequired = true)]
    public int group { get => _group; set => _group = value; }

    [ProtoMember(3, Name = "name", IsRequired = true)]
    public long name { get => _name; set => _name = value; }

    [ProtoMember(4, Name = "priority", IsRequired = true)]
    public int priority { get => _priority; set => _priority = value; }

    [ProtoMember(5, Name = "triggerMode", IsRequired = true)]
    public TriggerMode triggerMode { get => _triggerMode; set => _triggerMode = value; }

    [ProtoMember(6, Name = "probability", IsRequired = true)]
    public int probability { get => _probability; set => _probability = value; }

    [ProtoMember(7, Name = "persistent", IsRequired = true)]
    public Persistent persistent { get => _persistent; set => _persistent = value; }

    [ProtoMember(8, Name = "interruptAction", IsRequired = true)]
    public InterruptAction interruptAction { get => _interruptAction; set => _interruptAction = value; }

    /// <summary>
    /// A cell may say "Enemy" or "3"; "5" is refused with a message listing the valid names.
    /// </summary>
    [ProtoMember(9, Name = "effectTarget", IsRequired = true)]
    public EffectTarget effectTarget { get => _effectTarget; set => _effectTarget = value; }
}
