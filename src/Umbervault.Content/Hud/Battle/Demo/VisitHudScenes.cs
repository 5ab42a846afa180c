/*
 * Fills the visit screen with a sample rival and a level 3 vault whose buttons are shown; the
 * second scene also opens the vault's information. Build does all the work in one pass and adds no
 * demo component, so nothing here changes the screen afterwards.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.DevTools;
using Umbervault.Content.Hud.Demo;
using Umbervault.Content.Scenes;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Content.Hud.Battle.Demo;

/// <summary>
/// The development scenes of the visit screen over a sample rival's dungeon: "hud-visit" with the rival's vault
/// selected, and "hud-visit-info" with its information open. The screen's notifications show as tips.
/// </summary>
public static class VisitHudScenes
{
    [SceneBuilder("hud-visit", Development = true)] static void Visit() => Build(info: false);
    [SceneBuilder("hud-visit-info", Development = true)] static void Information() => Build(info: true);

    static void Build(bool info)
    {
        if (!DevelopmentAssets.Load()) return;
        BattleDemoData.SignIn();
        var ui = BattleBackdrop.Build();
        // Set before the view is created, so the handler is already in place for anything the view
        // sends. It captures nothing and only names the action in a tip.
        HudLinks.MainHandler = static (_, e) => MessageService.ShowTip(Game.Core.Events.NormalEventArgs.GetAction(e) + ": the visit flow answers it here.");
        var hud = UiTools.AddChild(ui.SceneObject, Templates.Get(VisitUIView.PrefabPath)!).GetComponent<VisitUIView>()!;
        var rival = BattleDemoData.Defender();
        // The rival is the fight scenes' sample opponent, so name, rank and guild agree between
        // the screens; the guild id and trophies are set only here.
        hud.UpdateUserInfo(new VisitModel(new VisitACK
        {
            userId = rival.userId,
            guildName = rival.guildName,
            guildPortraitId = rival.guildPortraitId,
            TargetUserGameData = new UserGameData { userName = rival.userName, rank = rival.rank, guildId = "cinder-court", trophyQuantity = 1630 },
        }));
        var vault = HudDemoModels.Make(new BuildingStruct { BuildingID = 210002, LV = 3, Status = BuildingStatus.Default }, hud.Transform);
        // The information button is the only one offered for the rival's room.
        hud.UpdateRoomShowBtn([ButtonType.Button_Information], vault, false, vault.IsMaxLv());
        // The information opens in the level-up view, using the same vault model as the buttons.
        if (info) hud.levelUpUIView?.UpdateInfoView(vault);
    }
}
