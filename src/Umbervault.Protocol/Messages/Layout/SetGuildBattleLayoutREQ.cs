/*
 * Request body with a single plan number; unlike SetUserDungeonLayoutREQ it carries no layout
 * type, and plan 0 is still written.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Layout;

/// <summary>Makes a plan the guild-battle plan.</summary>
[ProtoContract(Name = "SetGuildBattleLayoutREQ")]
public class SetGuildBattleLayoutREQ : ProtoRecord
{
    private int _layoutPlan;

    [ProtoMember(1, Name = "layoutPlan", IsRequired = true)]
    public int layoutPlan
    {
        get => _layoutPlan;
        set => _layoutPlan = value;
    }
}
