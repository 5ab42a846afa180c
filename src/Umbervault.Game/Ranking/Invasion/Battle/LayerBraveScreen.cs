using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Hud.Battle;

namespace Umbervault.Game.Ranking.Invasion.Battle;

/// <summary>The invasion screen the main view made for the current game state; without one nothing shows.</summary>
public sealed class LayerBraveScreen : IBraveScreen
{
    static BraveUIView? View => MainGameView.instance?.GetLayer(MainGameView.BraveLayerPath)?.GetComponent<BraveUIView>();

    /// <summary>The player's bar, the curtain lifting, a button for every skill and the souls held.</summary>
    public void UpdateStartView(BraveInvasionData battle, List<BraveSkillData> skills)
    {
        if (View is not { } view) return;
        view.UpdateStartView(UserData.instance);
        view.fightUI?.InitSkillList(skills);
        view.fightUI?.UpdateSoulCount(battle.soulCount);
    }

    public void UpdateDestoryRate(int rate, int stars) => View?.UpdateDestoryRate(rate, stars);

    public void UpdateTime(string text) => View?.UpdateTime(text);

    public void UpdateBraveCost(BraveInvasionData battle) => View?.fightUI?.UpdateBraveCost(battle.selectSkill, battle.soulCount);

    public void UpdateResult(BraveInvasionData battle) => View?.UpdateResult(battle);

    public Transform? SoulCounter => View?.fightUI?.GetLabelSoulTrans();
}
