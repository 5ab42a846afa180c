/*
 * Request body that saves a plan: two lists hold its content, and the plan number and kind say
 * which plan that is.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Layout;

/// <summary>Saves a layout plan with its buildings and active decorations.</summary>
[ProtoContract(Name = "SetUserDungeonLayoutREQ")]
public class SetUserDungeonLayoutREQ : ProtoRecord
{
    /// <summary>
    /// Exposed without a setter, so callers add to this one list and the deserializer appends to it
    /// too.
    /// </summary>
    private readonly List<LayoutStruct> _layoutStructList = new();
    private readonly List<Decoration> _decorationList = new();
    private int _layoutPlan;
    private LayoutType _layoutType = LayoutType.DUNGEON;

    /// <summary>
    /// An empty list writes no field, so the reader just ends up with its own empty list.
    /// </summary>
    [ProtoMember(1, Name = "layoutStructList")]
    public List<LayoutStruct> layoutStructList => _layoutStructList;

    [ProtoMember(2, Name = "decorationList")]
    public List<Decoration> decorationList => _decorationList;

    [ProtoMember(3, Name = "layoutPlan", IsRequired = true)]
    public int layoutPlan
    {
        get => _layoutPlan;
        set => _layoutPlan = value;
    }

    [ProtoMember(4, Name = "layoutType", IsRequired = true)]
    public LayoutType layoutType
    {
        get => _layoutType;
        set => _layoutType = value;
    }
}
