using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Layout;

/// <summary>The content of one layout plan and when it was last saved.</summary>
[ProtoContract(Name = "GetUserDungeonLayoutACK")]
public class GetUserDungeonLayoutACK : ProtoRecord
{
    private readonly List<LayoutStruct> _layoutStructList = new();
    private readonly List<Decoration> _decorationList = new();
    private int _layoutPlan;
    private long _lastUpdateTime;
    private LayoutType _layoutType;

    [ProtoMember(1, Name = "layoutStructList")]
    public List<LayoutStruct> layoutStructList => _layoutStructList;

    [ProtoMember(2, Name = "decorationList")]
    public List<Decoration> decorationList => _decorationList;

    [ProtoMember(3, Name = "layoutPlan")]
    [DefaultValue(0)]
    public int layoutPlan
    {
        get => _layoutPlan;
        set => _layoutPlan = value;
    }

    [ProtoMember(4, Name = "lastUpdateTime")]
    [DefaultValue(0L)]
    public long lastUpdateTime
    {
        get => _lastUpdateTime;
        set => _lastUpdateTime = value;
    }

    [ProtoMember(5, Name = "layoutType")]
    [DefaultValue(LayoutType.DUNGEON)]
    public LayoutType layoutType
    {
        get => _layoutType;
        set => _layoutType = value;
    }
}
