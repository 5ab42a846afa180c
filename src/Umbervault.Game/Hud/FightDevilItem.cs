using Umbervault.Game.Battle;

namespace Umbervault.Game.Hud;

/// <summary>The demon's deployment button: the demon card of the battle, placed once.</summary>
public class FightDevilItem : FightSoliderItem
{
    [NonSerialized] public DevilFightData? devil;
    [NonSerialized] public BattleModel? bm;

    public override void SetDevilFightData(BattleModel bm, DevilFightData devil)
    {
        this.bm = bm;
        this.devil = devil;
    }

    public override bool IsDevil() => devil is not null;

    public override long GetID() => devil?.GetID() ?? 0;

    public override bool Put() => devil?.Put() ?? false;

    public override int GetPutCount() => devil?.putCount ?? 0;

    public override int GetRemainPutCount() => devil?.GetRemainPutCount() ?? 0;
}
