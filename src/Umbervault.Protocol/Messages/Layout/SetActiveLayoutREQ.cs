using ProtoBuf;

namespace Umbervault.Protocol.Messages.Layout;

/// <summary>Makes a dungeon plan the one in use.</summary>
[ProtoContract(Name = "SetActiveLayoutREQ")]
public class SetActiveLayoutREQ : ProtoRecord
{
    private int _layoutPlan;

    [ProtoMember(1, Name = "layoutPlan", IsRequired = true)]
    public int layoutPlan
    {
        get => _layoutPlan;
        set => _layoutPlan = value;
    }
}
