using Umbervault.Game.Battle;

namespace Umbervault.Game.Hud.Battle;

// The guild war's forms: scouting shows the damage already done to the target and has no clock of its own; the
// battle has no give-up box (the guild layer's button returns at once).
public partial class DetectAndBattleUIView
{
    public void UpdateGuildDetectView(BattleModel? bm, int rank, string name, int guildPortrait, string guildName, int damageRate, int damageStar, bool isteam)
    {
        if (bm is null) return;
        Show(true);
        fightCountDownTimeView?.HideView();
        damageView?.UpdateView(damageRate, damageStar);
        // A target of the player's own guild can only be looked at.
        if (!isteam) UpdateAttackPlayer(bm);
        battleView?.SetDefenderInfomation(rank, name, guildPortrait, guildName);
    }

    public void UpdateGuildFightingView()
    {
        fightCountDownTimeView?.ShowView();
        damageView?.Show(true);
    }
}
