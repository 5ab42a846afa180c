using Umbervault.Game.Units;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Battle;

/// <summary>
/// One blow: who strikes, how hard, the striker's additions against particular kinds of target, and the reaction it
/// leaves on the target. Every projectile and effect of one attack shares the same record.
/// </summary>
public class Damage
{
    public IHurtObject? own;
    public int atk;
    public List<UnitAdditionSetting>? listAddition;
    public HurtEffect hurtEffect = new();

    /// <summary>
    /// A unit whose first strike has charges, or that has a longer reach, strikes by the first strike's multiplier;
    /// either way every record made spends a charge of both, whether or not the blow lands.
    /// </summary>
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

    /// <summary>
    /// The attack against the target's kind: each addition row naming the kind recomputes it from the plain attack,
    /// so the last such row wins and bonuses never add up.
    /// </summary>
    public int GetRealDamage(IHurtObject target)
    {
        if (listAddition is null) return atk;
        int real = atk;
        long kind = target.GetDataID();
        foreach (var row in listAddition)
            if (row.additionUnitID == kind) real = atk + atk * row.additionPercent / 100;
        return real;
    }

    /// <summary>A given reaction replaces the record's; none clears the effects and the body move, keeping the moves.</summary>
    public void SetHurtEffect(HurtEffect? effect)
    {
        if (effect is not null) hurtEffect = effect;
        else hurtEffect.Clear();
    }

    /// <summary>The reaction, with its throw centred where the attacker stands now (where it last stood once it is gone).</summary>
    public HurtEffect GetHurtEffect()
    {
        if (own?.GetTransform() is { } at) hurtEffect.explosionCenter = at.Position;
        return hurtEffect;
    }
}
