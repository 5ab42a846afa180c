using System.ComponentModel;
using ProtoBuf;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Protocol.Tests.Tables;

/// <summary>A row record with the field forms no shipped table uses yet: lists and an optional field.</summary>
[ProtoContract(Name = "CsvSample")]
public sealed class CsvSample : ProtoRecord
{
    private readonly List<string> _tags = new();
    private readonly List<int> _levels = new();
    private long _id;
    private PutDirection _direction = PutDirection.direction_1;
    private bool _open;
    private string _note = "none";

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "tags")]
    public List<string> tags => _tags;

    [ProtoMember(3, Name = "levels")]
    public List<int> levels => _levels;

    [ProtoMember(4, Name = "direction", IsRequired = true)]
    public PutDirection direction { get => _direction; set => _direction = value; }

    [ProtoMember(5, Name = "open", IsRequired = true)]
    public bool open { get => _open; set => _open = value; }

    // The backing field holds the default from construction, which the analyser cannot see through the property.
#pragma warning disable PBN0024
    [ProtoMember(6, Name = "note")]
    [DefaultValue("none")]
    public string note { get => _note; set => _note = value; }
#pragma warning restore PBN0024
}
