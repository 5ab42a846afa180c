using Umbervault.Content.Core.Templates;
using Umbervault.Content.Hud.Battle;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Hud;
using static Umbervault.Content.Hud.HudPieces;
using static Umbervault.Content.UI.Kit.Ui;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Content.Hud;

/// <summary>
/// The screen over another player's dungeon. The visited player's card holds the top left (a tap opens their
/// information), the player's own stores the top right, the chat line and the view switch the bottom left and
/// the way home the bottom right; the selected building's bar rises at the bottom's middle and its panel opens in
/// the centre, as on the home screen.
/// </summary>
public static class VisitHudTemplate
{
    [Template(VisitUIView.PrefabPath)]
    static SceneObject Visit()
    {
        using var scope = TemplateScope.Begin();
        var root = Make.Object("Visit");
        root.AddComponent<Panel>().Depth = HomeHudTemplate.HudDepth;
        var view = root.AddComponent<VisitUIView>();
        var slides = FightHudTemplate.Slides(root);

        var info = Make.Child(root, "UserInfo");
        var bars = info.AddComponent<UserInfoUIView>();
        view.userInfoView = bars;
        var card = PlayerBar.Build(out bars.basicUIView).Bind(out view.playerInfoBtn);
        // A visited player's level is not part of the visit, so the card shows none.
        card.Transform.Find("Level")!.SceneObject.SetActive(false);
        card.Transform.Find("Column/Experience")!.SceneObject.SetActive(false);
        Make.Adopt(info, card.Pinned(UiPivot.TopLeft, slides["Top"]));
        Make.Adopt(info, Column(
                StoreBar(ResourceType.Gold, out bars.goldView),
                StoreBar(ResourceType.Stone, out bars.stoneView),
                StoreBar(ResourceType.Soul, out bars.soulView),
                ResourceBar(ResourceType.Jewel).Named("DemonStone").Bind(out bars.labelJewel))
            .Arrange(MainAlign.Start, CrossAlign.End).Named("Resource").Pinned(UiPivot.TopRight, slides["Top"]));
        Make.Adopt(info, Unused(bars));

        Make.Adopt(root, Column(BattlePieces.ViewSwitch(out view.switchView), ChatLine().Bind(out view.buttonChatroom))
            .Gap(Spacing.Unit).Arrange(MainAlign.Start, CrossAlign.Start).Named("Corner").Pinned(UiPivot.BottomLeft, slides["Bottom"]));
        var home = IconButton(KitSprites.Back, 12 * Spacing.Unit).Named("Home");
        home.GetComponent<Sprite>()!.SpriteName = HudSprites.RaidFace;
        Make.Adopt(root, Column(home.Bind(out view.buttonBattle), CaptionLabel(Text.VisitHome, KitFonts.Body)).Gap(0).Named("Button_Home")
            .Pinned(UiPivot.BottomRight, slides["Bottom"]));
        Make.Adopt(root, BuildingBarTemplate.Bar(out view.buidingInfoUIView).Pinned(UiPivot.Bottom, slides["Bottom"], marginY: 16 * Spacing.Unit));
        Make.Adopt(root, BuildingPanelTemplate.Panel(out view.levelUpUIView));

        root.AddComponent<Animator>().Controller = Battle.BattleClips.Phases("VisitScreen", ["In"], [], []);
        return root;
    }

    // The home screen's labels and groups the visit has no place for: kept out of sight, still following the player.
    static SceneObject Unused(UserInfoUIView bars)
    {
        var holder = Make.Object("Unused");
        foreach (var name in new[] { "Time", "Workers", "WorkersMax", "Trophies" })
        {
            var label = Figure(Words(""), KitFonts.Small).Named(name);
            Make.Adopt(holder, label);
        }
        bars.labelTime = holder.Transform.Find("Time")!.SceneObject.GetComponent<Label>();
        bars.labelWorker = holder.Transform.Find("Workers")!.SceneObject.GetComponent<Label>();
        bars.labelWorkerMax = holder.Transform.Find("WorkersMax")!.SceneObject.GetComponent<Label>();
        bars.labelTrophy = holder.Transform.Find("Trophies")!.SceneObject.GetComponent<Label>();
        bars.battleBtns = Make.Child(holder, "Battle");
        bars.buildBtns = Make.Child(holder, "Build");
        holder.SetActive(false);
        return holder;
    }

    static SceneObject ChatLine()
    {
        var line = Make.Object("Chat");
        Make.Sprite(line, KitSprites.Pill, 46 * Spacing.Unit, PillHeight, sliced: true);
        var stack = Make.Stack(line, StackAxis.Horizontal, Spacing.Unit);
        stack.Padding = new Insets(6 * Spacing.Unit, 0, Spacing.Wide, 0);
        stack.MinSize = new Vector2(46 * Spacing.Unit, PillHeight);
        var icon = Make.Child(line, "Icon");
        icon.AddComponent<Floating>();
        var sprite = Make.Sprite(icon, HudSprites.Chat, 5 * Spacing.Unit, 5 * Spacing.Unit);
        sprite.Depth = 2;
        Make.Pin(sprite, line, new Vector2(0, 0.5f), new Vector2(Spacing.Unit + 16, 0));
        Make.Adopt(line, Note(Text.HudChatButton, KitFonts.Small));
        Make.Pressable(line, hoverScale: 1.01f);
        return line;
    }
}
