/*
 * Request body that names one layout plan by number and kind, both written to the wire even when
 * they are zero.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Layout;

/// <summary>Asks for the content of one layout plan.</summary>
[ProtoContract(Name = "GetUserDungeonLayoutREQ")]
public class GetUserDungeonLayoutREQ : ProtoRecord
{
    private int _layoutPlan;
    /// <summary>
    /// DUNGEON is the enum's zero value, so a request whose type is left alone asks for a dungeon
    /// plan.
    /// </summary>
    private LayoutType _layoutType = LayoutType.DUNGEON;

    [ProtoMember(1, Name = "layoutPlan", IsRequired = true)]
    public int layoutPlan
    {
        get => _layoutPlan;
        set => _layoutPlan = value;
    }

    [ProtoMember(2, Name = "layoutType", IsRequired = true)]
    public LayoutType layoutType
    {
        get => _layoutType;
        set => _layoutType = value;
    }
}
