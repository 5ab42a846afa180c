using ProtoBuf;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>Payload of one recorded battle action: one list per value kind, read back in order within each kind.</summary>
[ProtoContract(Name = "ReplayAction")]
public class ReplayAction : ProtoRecord
{
    private readonly List<string> _stringList = new();
    private readonly List<long> _longList = new();
    private readonly List<float> _floatList = new();
    private readonly List<bool> _boolList = new();

    [ProtoMember(1, Name = "stringList")]
    public List<string> stringList => _stringList;

    [ProtoMember(2, Name = "longList")]
    public List<long> longList => _longList;

    [ProtoMember(3, Name = "floatList")]
    public List<float> floatList => _floatList;

    [ProtoMember(4, Name = "boolList")]
    public List<bool> boolList => _boolList;
}
