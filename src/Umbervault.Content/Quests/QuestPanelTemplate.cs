using Umbervault.Content.Core.Templates;
using Umbervault.Content.Hud;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Quests;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Content.Quests;

/// <summary>
/// The quest window: three tabs with their red dots, the stores, the claim-all button, and one page per tab with
/// its pooled list of quest bars and its own header (the overall progress and the quest up next, the activity
/// bar and chest with the reset countdown, the guild reset and the join notice).
/// </summary>
public static class QuestPanelTemplate
{
    // As high as three whole bars in the pages' wells need.
    const int Width = 1000, Height = 544;
    public const int ListWidth = QuestBarTemplate.Width + 24, Row = QuestBarTemplate.Height + 8;

    [Template(MainGameView.QuestPath)]
    static SceneObject Panel()
    {
        UIQuestPanel? ui = null;
        var window = Window<UIQuestPanel>(Text.QuestTitle, panel =>
        {
            ui = panel;
            var tabs = Ui.Row(
                Tab(Text.QuestTabDungeon, out panel.dungeonTabButton, out panel.dungeonTabSelectSprite, out panel.dungeonTabNotifySprite),
                Tab(Text.QuestTabDaily, out panel.dailyTabButton, out panel.dailyTabSelectSprite, out panel.dailyTabNotifySprite),
                Tab(Text.QuestTabGuild, out panel.guildTabButton, out panel.guildTabSelectSprite, out panel.guildTabNotifySprite),
                Spacer().Grow(),
                Hud.Battle.BattlePieces.Stores(out _, row: true)).Gap(Spacing.Gap);
            var pages = Pages(
                QuestPages.Dungeon().Bind(out panel.dungeonQuestPanel),
                QuestPages.Daily().Bind(out panel.dailyQuestPanel),
                QuestPages.Guild().Bind(out panel.guildQuestPanel)).Grow();
            var claimAll = PrimaryButton(Text.QuestClaimAll).Bind(out panel.getAllRewardButton);
            panel.getAllRewardButtonGrayView = HudPieces.Greyable(claimAll).GetComponentInChildren<UIGrayView>(includeInactive: true);
            return Column(tabs, pages, Ui.Row(Spacer().Grow(), claimAll)).Gap(Spacing.Gap).Arrange(MainAlign.Start, CrossAlign.Stretch);
        }, Width, Height);
        window.Name = "Panel_Quest";
        window.AddComponent<QuestPanelView>();
        window.AddComponent<QuestPanelController>();
        ui!.closeButton = window.GetComponentsInChildren<Button>(includeInactive: true).Find(b => b.SceneObject.Name == "Close");
        foreach (var page in (UIQuestSubPanel?[])[ui.dungeonQuestPanel, ui.dailyQuestPanel, ui.guildQuestPanel]) page?.SceneObject.SetActive(false);
        return window;
    }

    // Three tabs and the three stores share the window's top line; at this width all six stand inside the frame.
    const int TabWidth = 15 * Spacing.Unit;

    static SceneObject Tab(string caption, out Button? button, out SceneObject? selected, out SceneObject? dot)
    {
        var tab = Make.Object("Tab");
        Make.Sprite(tab, KitSprites.Tab, TabWidth, 44, sliced: true);
        button = Make.Pressable(tab);
        var lit = Make.Child(tab, "Selected");
        lit.AddComponent<Floating>();
        Make.Inside(Make.Sprite(lit, KitSprites.TabOn, TabWidth, 44, sliced: true), tab, Insets.All(0));
        lit.SetActive(false);
        selected = lit;
        var label = Make.Words(Make.Child(tab, "Caption"), caption, KitFonts.Small + 2, KitColors.Parchment, bold: true).Shadowed(1);
        label.Depth = 2;
        var badge = Badge().Named("Dot");
        Make.Adopt(tab, badge);
        badge.AddComponent<Floating>();
        Make.Pin(badge.GetComponent<Widget>()!, tab, new Vector2(1, 1), new Vector2(-6, -6));
        UiTools.AdjustDepth(badge, 4);
        badge.SetActive(false);
        dot = badge;
        return tab;
    }
}
