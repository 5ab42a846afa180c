/*
 * Builds the guild technology window and the card that stands for one technology. Panel makes the
 * window with a wallet row and two empty grids, then hands its TechView the grids, five card
 * prefabs, the back button and the detail panel. That wiring comes after Window returns, because
 * the back button and the detail are placed in the frame Window makes. Item builds a card and
 * stores its parts in a TechItemView. No player data is read here.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Guild.Tech;
using static Umbervault.Content.Guild.Tech.TechPieces;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Guild.Tech;

/// <summary>
/// The guild technology tree: what the player owns along the top, two rows of technologies with the line that joins
/// them, and the detail of one technology over them.
/// </summary>
public static class TechTemplates
{
    public const string TechPath = "UI/Guild/Panel_GuildTech";
    public const int ItemWidth = 184, ItemHeight = 124;

    [Template(TechPath)]
    static SceneObject Panel()
    {
        // The content callback makes the two rows, but their Grid components are read only after
        // Window returns, so these locals carry them out. The reads below rely on the callback
        // having run by then.
        SceneObject? first = null, second = null;
        var window = Window<TechView>(Text.GuildTechTitle, view =>
        {
            // Each Owned call writes into the view's fields through its out arguments, so an icon,
            // its colour and its pair of fields must stay matched.
            var wallet = Row(
                    Owned("icon_coin", KitColors.Gold, out view.owendGoldValue, out view.ownedGoldSlider),
                    Owned("icon_stone", KitColors.Stone, out view.owendStoneValue, out view.ownedStoneSlider),
                    Owned("icon_bravesoul", KitColors.Soul, out view.owendSoulValue, out view.ownedSoulSlider),
                    Owned("icon_honor", KitColors.Honor, out view.owendHonorValue, out view.ownedHonorSlider))
                .Gap(Spacing.Padding);
            first = Grid("FirstRow");
            second = Grid("SecondRow");
            return Column(wallet, first, second, Spacer()).Arrange(MainAlign.Start, CrossAlign.Center).Gap(Spacing.Wide);
        }, 1000, 560, closeButton: false);
        var tech = window.GetComponent<TechView>()!;
        (tech.firstGrid, tech.secondGrid) = (first!.GetComponent<Grid>(), second!.GetComponent<Grid>());
        // Each prefab field gets a card of its own from a separate Item call, so a change to one
        // variant does not show in the others.
        tech.itemPrefab = Item();
        (tech.itemUpLeftPrefab, tech.itemUpRightPrefab, tech.itemLeftPrefab, tech.itemRightPrefab) = (Item(), Item(), Item(), Item());
        var back = IconButton(KitSprites.Back).Named("Back");
        // The frame is found by name and the result is not checked, so renaming it would make this
        // line throw.
        Make.Adopt(window.Transform.Find("Frame")!.SceneObject, back);
        Make.Pin(back.GetComponent<Widget>()!, window.Transform.Find("Frame")!.SceneObject, new Vector2(0, 1), new Vector2(10, -10));
        tech.backButton = back.GetComponent<Button>();
        var detail = TechDetailTemplate.Build();
        Make.Adopt(window.Transform.Find("Frame")!.SceneObject, detail);
        // The detail hangs in the same frame as the cards, so its depth is raised by 20 to draw
        // over them. It stays hidden until something activates it.
        UiTools.AdjustDepth(detail, 20);
        detail.SetActive(false);
        tech.detailPanelObj = detail;
        return window;
    }

    static SceneObject Grid(string name)
    {
        var row = Make.Object(name);
        // The box and the cells both count a card plus one Spacing.Wide, four to a line: with a
        // spacing of 16, a cell would be 200 wide and the row 800.
        Make.Box(row, 4 * (ItemWidth + Spacing.Wide), ItemHeight + Spacing.Wide);
        var grid = row.AddComponent<Grid>();
        (grid.CellWidth, grid.CellHeight, grid.MaxPerLine, grid.Pivot) = (ItemWidth + Spacing.Wide, ItemHeight, 4, UiPivot.Center);
        return row;
    }

    /// <summary>One technology: its card, level, name, state and the line to the next.</summary>
    public static SceneObject Item()
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object("TechItem");
        var view = root.AddComponent<TechItemView>();
        Make.Box(root, ItemWidth, ItemHeight);
        // The card's picture changes with its state, so it lies apart from what the button tints.
        view.panelSprite = Make.Sprite(Make.Child(root, "Card"), "button_GuildTech", ItemWidth, ItemHeight, sliced: true);
        view.detailButton = Make.Pressable(root);
        var line = Make.Child(root, "Line");
        // Half a card is 92, so the line's centre lies Spacing.Gap beyond the card's right edge.
        // Its length, Spacing.Wide, equals the space the grid leaves between cards.
        line.Transform.LocalPosition = new Vector3(ItemWidth / 2 + Spacing.Gap, 0, 0);
        view.lineSprite = Make.Sprite(line, "GuildDonateline", Spacing.Wide, 8, sliced: true);
        view.levelLabel = At(root, "Level", new Vector3(0, 36, 0), KitFonts.Small, KitColors.TitleGold);
        view.techNameLabel = At(root, "Name", new Vector3(0, 6, 0), KitFonts.Body, KitColors.Parchment, ItemWidth - 16);
        // The four state captions share one point, 32 below the card's centre, so they overprint
        // unless just one is active. The view gets their objects, not their labels, to switch each
        // one whole.
        view.levelMaxText = At(root, "Max", new Vector3(0, -32, 0), KitFonts.Small, KitColors.TitleGold, text: Text.GuildTechMax).SceneObject;
        view.donateText = At(root, "Donate", new Vector3(0, -32, 0), KitFonts.Small, KitColors.Gold, text: Text.GuildTechDonate).SceneObject;
        view.upgradeText = At(root, "Upgrade", new Vector3(0, -32, 0), KitFonts.Small, KitColors.Parchment, text: Text.HintUpgrading).SceneObject;
        view.unlockText = At(root, "Unlock", new Vector3(0, -32, 0), KitFonts.Small, KitColors.ParchmentMuted, text: Text.GuildTechLocked).SceneObject;
        return root;
    }
}
