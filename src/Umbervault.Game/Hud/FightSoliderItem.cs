using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Hud;

/// <summary>
/// The deployment button of a troop kind: the card it stands for, whose deployments a placement takes. Buttons
/// without a card (those of a report) place nothing.
/// </summary>
public class FightSoliderItem : BaseComponet
{
    [NonSerialized] public HybridFightData? hybird;

    public void SetHybirdFightData(HybridFightData card) => hybird = card;

    public virtual void SetDevilFightData(BattleModel bm, DevilFightData devil) { }

    public virtual bool IsDevil() => false;

    /// <summary>The kind's table id, 0 when no card is bound.</summary>
    public virtual long GetID() => hybird?.GetID() ?? 0;

    /// <summary>Takes a deployment from the card; false when none is left or no card is bound.</summary>
    public virtual bool Put() => hybird?.Put() ?? false;

    public virtual int GetPutCount() => hybird?.putCount ?? 0;

    public virtual int GetRemainPutCount() => hybird?.GetRemainPutCount() ?? 0;
}
