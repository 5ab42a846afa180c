using Umbervault.Game.Units;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Battle;

/// <summary>One blow: who strikes, how hard, the striker's additions against other kinds and how it shows.</summary>
public class Damage
{
    public IHurtObject? own;
    public int atk;
    public List<UnitAdditionSetting>? listAddition;
    public HurtEffect hurtEffect = new();

    /// <summary>A unit whose first strike or longer reach is in force strikes harder and spends a charge.</summary>
    public Damage(IHurtObject? own, int atk, List<UnitAdditionSetting>? listAddition)
    {
        this.own = own;
        this.listAddition = listAddition;
        if (own is ActorController { actorModel: { } model } && (model.IsFirstAtk() || model.IsAddRange()))
        {
            atk = (int)(atk * model.GetFirstAtkPercent());
            model.AddFirstCount(-1);
        }
        this.atk = atk;
    }

    /// <summary>The attack, raised by the percentage of the last addition that names the target's kind.</summary>
    public int GetRealDamage(IHurtObject target)
    {
        if (listAddition is null) return atk;
        long kind = target.GetDataID();
        var addition = listAddition.FindLast(a => a.additionUnitID == kind);
        return addition is null ? atk : atk + addition.additionPercent * atk / 100;
    }

    public HurtEffect GetHurtEffect() => hurtEffect;
}
