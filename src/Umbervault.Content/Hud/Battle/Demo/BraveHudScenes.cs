/*
 * Three scene builders differ only in the BattleResult they hand to Build, which signs in the
 * sample lord, puts up the backdrop and adds a BraveHudDemo with the screen's view attached. The
 * demo component plays the scene from there, and the HUD's main handler points at it so that the
 * screen's notifications reach its OnNotification.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Content.Hud.Battle.Demo;

/// <summary>
/// The development scenes of the challenger invasion's screen: "hud-brave" (the fight, three demons' skills),
/// "hud-brave-result" (the throne held, with spoils) and "hud-brave-defeat" (the throne fallen).
/// </summary>
public static class BraveHudScenes
{
    [SceneBuilder("hud-brave", Development = true)] static void Fight() => Build(BattleResult.Fighting);
    [SceneBuilder("hud-brave-result", Development = true)] static void Held() => Build(BattleResult.TimeUp);
    [SceneBuilder("hud-brave-defeat", Development = true)] static void Fallen() => Build(BattleResult.AllDestroyed);

    static void Build(BattleResult outcome)
    {
        if (!DevelopmentAssets.Load()) return;
        BattleDemoData.SignIn();
        // Comes after SignIn, which sets a list with a single demon; the skill list here needs
        // three.
        UserData.instance.SetUserDevilData([
            new UserDevil { devilId = 120001, level = 3, status = DevilStatus.ATTACK },
            new UserDevil { devilId = 120003, level = 2, status = DevilStatus.NORMAL },
            new UserDevil { devilId = 120005, level = 1, status = DevilStatus.NORMAL }]);
        var ui = BattleBackdrop.Build();
        var demo = new SceneObject("BraveHudDemo").AddComponent<BraveHudDemo>();
        demo.outcome = outcome;
        HudLinks.MainHandler = demo.OnNotification;
        // The demo's OnStart returns at once when hud is null, so the view has to be assigned
        // before it runs.
        demo.hud = UiTools.AddChild(ui.SceneObject, Templates.Get(BraveUIView.PrefabPath)!).GetComponent<BraveUIView>();
    }
}
