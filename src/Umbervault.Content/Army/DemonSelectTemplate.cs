/*
 * Builds the demon selection panel and hands its parts to a PanelDemonSelect component: the
 * panels, fade, close button, scroll view, grid and card template. Build makes the curtain and the
 * titled frame, then calls Cards for the scrolling well inside that frame. No demon's card is
 * filled in here: the component receives the demon ids, an empty grid and one inactive card.
 * DemonSelect returns the same tree under the prefab path, so a change in Build reaches that
 * template and the windows that embed the panel.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;
using Umbervault.Game;
using Umbervault.Game.Army.DemonSelect;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Army;

/// <summary>
/// The demon selection panel: a brass-edged frame over a dimmed screen with a scrolling row of the four demons'
/// cards and a close button. Its user fades it in and out.
/// </summary>
public static class DemonSelectTemplate
{
    // The title plate and the hint stand over the row of cards.
    const int Width = 760, Height = DemonCardTemplate.Height + 148, ViewWidth = Width - 2 * Spacing.Padding, ViewHeight = DemonCardTemplate.Height + Spacing.Wide;

    /// <summary>The demons a card is made for, in the order they show.</summary>
    static readonly long[] Demons = [120001, 120003, 120005, 120010];

    [Template(PanelDemonSelect.PrefabPath)]
    static SceneObject DemonSelect() => Build();

    /// <summary>The panel, also for windows that carry it as a template of their own.</summary>
    internal static SceneObject Build()
    {
        using var scope = TemplateScope.Begin();
        var root = Make.Object("Panel_DemonSelect");
        var panel = root.AddComponent<Panel>();
        panel.Depth = WindowDepth;
        var select = root.AddComponent<PanelDemonSelect>();
        select.uiPanel = panel;
        select.panelList.Add(panel);
        // AddRange copies the ids into the component's own list, so changing that list leaves the
        // shared array as it is.
        select.demonIDList.AddRange(Demons);
        // Left disabled below, so building the panel does not start the fade; it is stored in
        // select for its user to run.
        var fade = root.AddComponent<TweenAlpha>();
        (fade.From, fade.To, fade.Duration) = (0.01f, 1f, 0.3f);
        fade.Enabled = false;
        select.tweenAlpha = fade;

        var curtain = Make.Child(root, "Curtain").AddComponent<ColorRect>();
        curtain.Color = KitColors.Curtain;
        // Far larger than the 760-wide frame, so the dimming reaches well past it on all sides;
        // the collider takes the same object.
        curtain.SetSize(8000, 8000);
        curtain.SceneObject.AddComponent<WidgetCollider>();

        var frame = Make.Child(root, "Frame");
        Make.Sprite(frame, KitSprites.Panel, Width, Height, sliced: true).Depth = 1;
        var plate = Make.Child(frame, "TitlePlate");
        var plateSprite = Make.Sprite(plate, KitSprites.TitlePlate, 300, Spacing.Control, sliced: true);
        plateSprite.Depth = 2;
        Make.Pin(plateSprite, frame, new Vector2(0.5f, 1), new Vector2(0, 0));
        var title = Make.Words(Make.Child(plate, "Title"), Text.DemonSelectTitle, KitFonts.Heading, KitColors.TitleGold, bold: true).Shadowed(2);
        title.Depth = 3;
        var hint = Make.Words(Make.Child(frame, "Hint"), Text.DemonSelectHint, KitFonts.Body, KitColors.ParchmentMuted);
        hint.Depth = 2;
        // Positions count from the frame's centre, so Height / 2f is its top edge and the hint
        // hangs a header's height and 4 more below it. The float division keeps the half when
        // Height is odd.
        hint.Transform.LocalPosition = new Vector3(0, Height / 2f - Spacing.WindowHeader - 4, 0);

        select.closeButton = ArmyParts.CornerClose(frame);

        Cards(frame, select);
        return root;
    }

    /// <summary>
    /// Adds the clipped, sideways-scrolling row to the frame and appends its panel to
    /// select.panelList, after the root panel.
    /// </summary>
    static void Cards(SceneObject frame, PanelDemonSelect select)
    {
        var well = Make.Child(frame, "Well");
        Make.Sprite(well, KitSprites.Inset, ViewWidth, ViewHeight + Spacing.Wide, sliced: true).Depth = 2;
        well.Transform.LocalPosition = new Vector3(0, -Spacing.Padding, 0);
        var view = Make.Child(well, "View");
        var clip = view.AddComponent<Panel>();
        // One above the root panel's depth, so the cards draw over the frame and well.
        clip.Depth = WindowDepth + 1;
        clip.Clipping = PanelClipping.Clip;
        // Smaller than the well by Spacing.Wide both ways, which leaves half of that as a margin
        // on each side.
        clip.BaseClipRegion = new Vector4(0, 0, ViewWidth - Spacing.Wide, ViewHeight);
        select.panelList.Add(clip);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Horizontal;
        scroll.ContentPivot = UiPivot.Left;
        // Four cards of 200 need at least 800, more than the 760-wide frame, so the full row still
        // drags; a shorter one that fits stays put.
        scroll.DisableDragIfFits = true;
        select.scrollView = scroll;
        var row = Make.Child(view, "Grid");
        var grid = row.AddComponent<Grid>();
        (grid.Arrangement, grid.CellWidth, grid.CellHeight, grid.Pivot) =
            (GridArrangement.Horizontal, DemonCardTemplate.Width + Spacing.Wide, DemonCardTemplate.Height, UiPivot.Left);
        select.cardParentGrid = grid;

        var templates = Make.Child(frame, "Templates");
        var card = DemonCardTemplate.Build();
        Make.Adopt(templates, card);
        // Here the card itself is inactive, not its holder as on the barracks' army page.
        card.SetActive(false);
        select.cardTemplate = card.GetComponent<UIDemonCard>();
    }
}
