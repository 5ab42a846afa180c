using Umbervault.Engine.Scene;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Net;
using Umbervault.Game.Hud.Battle;

namespace Umbervault.Game.Tutorial;

/// <summary>What the tutorial asks of the rest of the game: the attack screen's bars, the player bar and the server.</summary>
public static class TeachLinks
{
    /// <summary>The attack screen's bars of the attacker's resources, when that screen is up.</summary>
    public static void UpdateAttackerBars(int gold, int maxGold, int stones, int maxStones, int souls, int maxSouls) =>
        SceneObject.FindObjectOfType<BattleUIView>()?.attackerResourceInfoView?.UpdateView(gold, maxGold, stones, maxStones, souls, maxSouls, 0);

    /// <summary>The home screen's player bar shows the player data again.</summary>
    public static void RefreshPlayerInfo() => MainGameModel.instance?.SetUserInfomation();

    /// <summary>Tells the server how far the tutorial has come; nothing waits for the answer.</summary>
    public static void SendProgress(string code) => NetController.instance?.SendTeachLog(code);
}
