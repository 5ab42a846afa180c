using Umbervault.Content.Core.Templates;
using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;

namespace Umbervault.Content.Hud.Battle.Demo;

/// <summary>
/// The development scenes of the replay screen: "hud-replay" (a report playing back), "hud-replay-result" (its
/// result), "hud-replay-guild" and "hud-replay-guild-result" (a guild-war report). R ends the playback.
/// </summary>
public static class ReplayHudScenes
{
    [SceneBuilder("hud-replay", Development = true)] static void Replaying() => Build(false, false);
    [SceneBuilder("hud-replay-result", Development = true)] static void Result() => Build(true, false);
    [SceneBuilder("hud-replay-guild", Development = true)] static void Guild() => Build(false, true);
    [SceneBuilder("hud-replay-guild-result", Development = true)] static void GuildResult() => Build(true, true);

    static void Build(bool result, bool guild)
    {
        if (!DevelopmentAssets.Load()) return;
        BattleDemoData.SignIn();
        var ui = BattleBackdrop.Build();
        var demo = new SceneObject("ReplayHudDemo").AddComponent<ReplayHudDemo>();
        (demo.result, demo.guild) = (result, guild);
        HudLinks.MainHandler = demo.OnNotification;
        demo.hud = UiTools.AddChild(ui.SceneObject, Templates.Get(ReplayUIView.PrefabPath)!).GetComponent<ReplayUIView>();
    }
}
