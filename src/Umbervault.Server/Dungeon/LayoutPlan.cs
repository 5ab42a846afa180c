using ProtoBuf;
using Umbervault.Protocol.Messages.Layout;

namespace Umbervault.Server.Dungeon;

/// <summary>One saved layout plan: where each building and wall stands, and the decorations in use.</summary>
[ProtoContract]
public sealed class LayoutPlan
{
    [ProtoMember(1, IsRequired = true)]
    public LayoutType Type { get; set; } = LayoutType.DUNGEON;

    [ProtoMember(2, IsRequired = true)]
    public int Plan { get; set; }

    [ProtoMember(3)]
    public List<LayoutStruct> Slots { get; } = [];

    [ProtoMember(4)]
    public List<Decoration> Decorations { get; } = [];

    [ProtoMember(5)]
    public long LastUpdateTime { get; set; }
}
