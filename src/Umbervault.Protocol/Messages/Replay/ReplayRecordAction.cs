using ProtoBuf;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>One action of a recorded battle: which battle object changed, how, when, and the values it needs.</summary>
[ProtoContract(Name = "ReplayRecordAction")]
public class ReplayRecordAction : ProtoRecord
{
    private int _target;
    private int _command;
    private float _time;
    private ReplayAction? _res;

    /// <summary>Battle object number; 0 is the battle flow.</summary>
    [ProtoMember(1, Name = "target", IsRequired = true)]
    public int target
    {
        get => _target;
        set => _target = value;
    }

    [ProtoMember(2, Name = "command", IsRequired = true)]
    public int command
    {
        get => _command;
        set => _command = value;
    }

    /// <summary>Seconds since the record started.</summary>
    [ProtoMember(3, Name = "time", IsRequired = true)]
    public float time
    {
        get => _time;
        set => _time = value;
    }

    [ProtoMember(4, Name = "res", IsRequired = true)]
    public ReplayAction? res
    {
        get => _res;
        set => _res = value;
    }
}
