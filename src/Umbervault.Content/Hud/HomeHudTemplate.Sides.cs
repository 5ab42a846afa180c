using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Hud;
using static Umbervault.Content.Hud.HudPieces;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Hud;

// The sides: news and messages on the left, guild help, settings and plans on the right, switches and the chat line below.
public static partial class HomeHudTemplate
{
    const int SideButton = 13 * Spacing.Unit / 2;

    static SceneObject LeftColumn(EditorUIView view)
    {
        var column = Column(
                Side(HudSprites.Mail, Text.HudMail, out view.mailNotifyObject).Bind(out view.buttonMail),
                Side(HudSprites.Quests, Text.HudMissions, out view.missionNotifyObject).Bind(out view.buttonMission),
                Side(HudSprites.Ranks, Text.HudRanking, out view.rankNotifyObject).Bind(out view.buttonRanking),
                Side(HudSprites.News, Text.HudAnnouncements, out view.postNotifyObject).Bind(out view.buttonPost),
                // No screen answers these two yet; they stay in the layout, out of sight.
                Feature(IconButton(HudSprites.News, SideButton), Text.HudAnnouncements).Hidden().Bind(out view.buttonNews),
                Feature(IconButton(HudSprites.Decor, SideButton), Text.HudLayout).Hidden().Bind(out view.buttonDec))
            .Gap(4).Named("Features");
        return column;
    }

    static SceneObject RightColumn(EditorUIView view)
    {
        // The help button comes and goes with the guild's requests; the left column has no room left for it at 16:9.
        var column = Column(
                Feature(IconButton(HudSprites.Help, SideButton).With(Badge()), Text.HudGuildSupport).Hidden()
                    .Bind(out view.guildSupportNotifyButton).Bind(out view.guildSupportNotifyObject),
                Feature(IconButton(HudSprites.Settings, SideButton), Text.HudSettings).Bind(out view.buttonSetting),
                Feature(IconButton(HudSprites.Plans, SideButton), Text.HudLayout).Bind(out view.buttonEdit))
            .Gap(4).Named("Tools");
        return column;
    }

    static SceneObject BottomLeft(EditorUIView view) =>
        Column(
                Row(
                    RoundSwitch(HudSprites.Walls, Text.HudWalls, on: true).Bind(out view.wallToggle),
                    RoundSwitch(HudSprites.Turn, Text.HudViewAngle, on: false).Bind(out view.switchView),
                    Feature(IconButton(HudSprites.Follow, SideButton), Text.HudWatchUnit).Bind(out view.ActoreViewSwitch),
                    Advert(view))
                .Gap(Spacing.Wide).Arrange(MainAlign.Start, CrossAlign.Start),
                ChatLine(view))
            .Gap(Spacing.Unit).Arrange(MainAlign.Start, CrossAlign.Start).Named("Corner");

    static SceneObject Side(string icon, string caption, out SceneObject? dot) =>
        Feature(IconButton(icon, SideButton).With(Badge().Hidden().Bind(out dot)), caption);

    /// <summary>
    /// A round switch: lit while on, dimmed by a veil while off. The wall switch is on while editing is off, so
    /// its veil is what the toggle shows; the view switch lights its rim in its second angle.
    /// </summary>
    static SceneObject RoundSwitch(string icon, string caption, bool on)
    {
        var button = IconButton(icon, SideButton).Named("Button");
        var feature = Feature(button, caption).Named(icon == HudSprites.Walls ? "Walls" : "ViewMode");
        var mark = Make.Child(button, "Mark");
        mark.AddComponent<Floating>();
        var veil = Make.Sprite(mark, icon == HudSprites.Walls ? HudSprites.Veil : KitSprites.Glow, SideButton, SideButton);
        veil.Depth = 4;
        Make.Pin(veil, button, new Vector2(0.5f, 0.5f), Vector2.Zero);
        // The button's own collider takes the tap, so the toggle sits beside it.
        var toggle = button.AddComponent<Toggle>();
        toggle.ActiveObject = mark;
        toggle.Value = on;
        mark.SetActive(on);
        if (icon != HudSprites.Walls) button.AddComponent<SwitchViewModeView>();
        return feature;
    }

    static SceneObject Advert(EditorUIView view)
    {
        var badge = Badge(1).Bind(out view.watchAdCountLabel);
        view.watchAdCountParent = badge.Transform;
        var feature = Column(
                IconButton(HudSprites.Advert, SideButton).With(badge).Bind(out view.watchAdButton),
                CaptionLabel(Text.HudAdvert),
                Figure(Words(""), KitFonts.Small - 2, KitColors.TitleGold).Bind(out view.watchAdTimeLabel).Hidden())
            .Gap(2).Named("Advert");
        return feature;
    }

    static SceneObject ChatLine(EditorUIView view) => HudPieces.ChatLine(out view.labelMessage).Bind(out view.buttonChatroom);
}
