using Umbervault.Content.Core.Templates;
using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;

namespace Umbervault.Content.Hud.Battle.Demo;

/// <summary>
/// The development scenes of the fight screen over a sample opponent: "hud-fight" (scouting), "hud-fight-revenge",
/// "hud-fight-battle" (cards spent, loot moving), "hud-result" (a two-star win) and "hud-result-defeat", and the guild
/// war's "hud-guild-fight" and "hud-guild-battle". D places the chosen card, B starts the battle, R ends it.
/// </summary>
public static class FightHudScenes
{
    [SceneBuilder("hud-fight", Development = true)] static void Scouting() => Build(FightDemoStage.Scouting);
    [SceneBuilder("hud-fight-revenge", Development = true)] static void Revenge() => Build(FightDemoStage.Revenge);
    [SceneBuilder("hud-fight-battle", Development = true)] static void Battle() => Build(FightDemoStage.Battle);
    [SceneBuilder("hud-result", Development = true)] static void Victory() => Build(FightDemoStage.Victory);
    [SceneBuilder("hud-result-defeat", Development = true)] static void Defeat() => Build(FightDemoStage.Defeat);
    [SceneBuilder("hud-guild-fight", Development = true)] static void GuildScouting() => Build(FightDemoStage.GuildScouting);
    [SceneBuilder("hud-guild-battle", Development = true)] static void GuildBattle() => Build(FightDemoStage.GuildBattle);

    static void Build(FightDemoStage stage)
    {
        if (!DevelopmentAssets.Load()) return;
        BattleDemoData.SignIn();
        var ui = BattleBackdrop.Build();
        var demo = new SceneObject("FightHudDemo").AddComponent<FightHudDemo>();
        demo.stage = stage;
        HudLinks.MainHandler = demo.OnNotification;
        demo.hud = UiTools.AddChild(ui.SceneObject, Templates.Get(FightUIView.PrefabPath)!).GetComponent<FightUIView>();
    }
}
