/*
 * Builds the defender's part of the layout editor from three pieces. Plate makes the strip with
 * portrait, name and change button; Picker makes a hidden overlay with a curtain, a framed window
 * and a sideways scrolling grid; Entry is the template for one demon in that grid. Plate and
 * Picker are returned separately and hold no reference to each other. Picker fetches Entry through
 * the template registry by EntryPath and gives it to its view, together with the grid, scroll view
 * and empty label.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.LayoutEdit.Devil;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.LayoutEdit;

/// <summary>
/// The guild-war tab's defender: a plate with the demon's portrait and name that opens the picker, and the picker,
/// a framed list of the player's demons laid over the plan screen.
/// </summary>
public static class DefenderTemplates
{
    /// <summary>
    /// Shared by the Template attribute on Entry and the lookup in Picker, so the two cannot drift
    /// apart.
    /// </summary>
    public const string EntryPath = "UI/EditDungeon/DevilItem";
    /// <summary>
    /// The entry's size also sets the grid's cells, the clip's height and the first cell's place;
    /// the picker's height must leave room for an entry and the heading above it.
    /// </summary>
    const int EntryWidth = 176, EntryHeight = 200, PickerWidth = 840, PickerHeight = 300;

    /// <summary>
    /// Positions count from the plate's middle. The 80 wide portrait at -200 spans -240 to -160,
    /// which leaves 20 to the left edge of the 520 wide card.
    /// </summary>
    public static SceneObject Plate()
    {
        using var _ = TemplateScope.Begin();
        var plate = Make.Object("Defender");
        Make.Sprite(plate, KitSprites.Card, 520, 96, sliced: true);
        var view = plate.AddComponent<PanelDevilSetView>();
        var portrait = Make.Sprite(Make.Child(plate, "Portrait"), "", 80, 80);
        portrait.SceneObject.Transform.LocalPosition = new Vector3(-200, 0, 0);
        portrait.Depth = 2;
        view.devilSprite = portrait;
        var title = Make.Child(plate, "Title");
        Make.Words(title, Text.PlanDevilTitle, KitFonts.Small, KitColors.ParchmentMuted);
        title.Transform.LocalPosition = new Vector3(-60, 18, 0);
        var name = Make.Child(plate, "Name");
        view.devilNameLabel = Make.Words(name, Words(""), KitFonts.Body, KitColors.TitleGold, bold: true).Shadowed();
        name.Transform.LocalPosition = new Vector3(-60, -14, 0);
        var change = SecondaryButton(Text.PlanDevilChange).Named("ChangeBtn");
        Make.Adopt(plate, change);
        change.Transform.LocalPosition = new Vector3(170, 0, 0);
        // Lifts the button's widgets together above the card they lie on, keeping their order
        // among themselves.
        UiTools.AdjustDepth(change, 3);
        view.setDevilBtn = change.GetComponent<Button>();
        return plate;
    }

    public static SceneObject Picker()
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object("DevilPicker");
        var panel = root.AddComponent<Panel>();
        // The picker sits five above the window depth, and its clipped list one higher still at
        // six, so the list draws over the frame. Keep that order if either changes.
        panel.Depth = WindowDepth + 5;
        var curtain = Make.Child(root, "Curtain").AddComponent<ColorRect>();
        curtain.Color = KitColors.Curtain;
        // Far larger than the picker, so the curtain reaches past the screen's edges at any usual
        // window shape. The collider added next gives it a surface for the pointer as well.
        curtain.SetSize(8000, 8000);
        curtain.SceneObject.AddComponent<WidgetCollider>();
        var frame = Make.Child(root, "Frame");
        Make.Sprite(frame, KitSprites.Panel, PickerWidth, PickerHeight, sliced: true);
        var view = root.AddComponent<PanelEditDevilView>();
        var hint = Make.Child(frame, "Hint");
        Make.Words(hint, Text.PlanDevilPick, KitFonts.Body, KitColors.Parchment).Shadowed();
        hint.Transform.LocalPosition = new Vector3(0, PickerHeight / 2f - 30, 0);
        var close = IconButton(KitSprites.Close, Spacing.Control - 4).Named("Close");
        Make.Adopt(frame, close);
        // Half the frame less 30 each way: 390 right and 120 up, level with the hint.
        close.Transform.LocalPosition = new Vector3(PickerWidth / 2f - 30, PickerHeight / 2f - 30, 0);
        UiTools.AdjustDepth(close, 4);
        view.CloseBtn = close.GetComponent<Button>();

        var clip = Make.Child(frame, "View");
        clip.Transform.LocalPosition = new Vector3(0, -20, 0);
        var clipPanel = clip.AddComponent<Panel>();
        clipPanel.Depth = WindowDepth + 6;
        clipPanel.Clipping = PanelClipping.Clip;
        // The clip is 792 wide and 216 high, 8 more than an entry above and below for its growth
        // under the pointer. Set 20 below the middle, it spans -128 to 88 and stays clear of the
        // hint at 120.
        clipPanel.BaseClipRegion = new Vector4(0, 0, PickerWidth - 48, EntryHeight + 16);
        var scroll = clip.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Horizontal;
        scroll.DisableDragIfFits = true;
        // The collider and drag component go on the frame, so a drag begun beside the entries can
        // move the list too.
        frame.AddComponent<WidgetCollider>();
        frame.AddComponent<DragScrollView>().ScrollView = scroll;
        var grid = Make.Child(clip, "Grid").AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Horizontal;
        grid.CellWidth = EntryWidth + Spacing.Gap;
        grid.CellHeight = EntryHeight;
        // Cells are placed by their middles, so the first is moved in by half an entry: -396 + 88
        // = -308 puts its left edge on the clip's left edge.
        grid.Transform.LocalPosition = new Vector3(-(PickerWidth - 48) / 2f + EntryWidth / 2f, 0, 0);
        // A child of the frame rather than of the clip, so the message does not scroll with the
        // list; it shares the clip's offset of -20 to sit in its middle.
        var empty = Make.Child(frame, "Empty");
        Make.Wrapping(empty, Text.PlanDevilNone, KitFonts.Body, KitColors.ParchmentMuted, PickerWidth - 96, TextAlignment.Center).Depth = 2;
        empty.Transform.LocalPosition = new Vector3(0, -20, 0);
        view.EmptyLabel = empty;
        view.grid = grid;
        view.scrollView = scroll;
        view.devilPrefab = Templates.Get(EntryPath);
        // Switched off last, once the parts are wired; whoever opens the picker has to activate
        // it.
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// The card runs from -100 to 100. The portrait, 120 high and centred at 22, ends at -38, which
    /// leaves the strip below for the name at -56 and the level at -80.
    /// </summary>
    [Template(EntryPath)]
    static SceneObject Entry()
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object("DevilItem");
        Make.Sprite(root, KitSprites.Card, EntryWidth, EntryHeight, sliced: true);
        var view = root.AddComponent<PanelDevilView>();
        view.SelectBtn = Make.Pressable(root, hoverScale: 1.03f);
        var icon = Make.Sprite(Make.Child(root, "Portrait"), "", 120, 120);
        icon.SceneObject.Transform.LocalPosition = new Vector3(0, 22, 0);
        icon.Depth = 2;
        view.IconSprite = icon;
        var name = Make.Child(root, "Name");
        view.NameLocalize = Make.Words(name, Words(""), KitFonts.Small, KitColors.TitleGold, bold: true).Shadowed();
        // A long name shrinks to stay on one line within the size set below, 160 wide, instead of
        // running over the card's edges or down into the level.
        view.NameLocalize.Overflow = LabelOverflow.ShrinkContent;
        view.NameLocalize.MaxLineCount = 1;
        view.NameLocalize.SetSize(EntryWidth - 16, KitFonts.Small + 4);
        view.NameLocalize.Depth = 3;
        name.Transform.LocalPosition = new Vector3(0, -56, 0);
        var level = Make.Child(root, "Level");
        view.LvLabel = Make.Words(level, Words(""), KitFonts.Small, KitColors.Parchment);
        view.LvLabel.Depth = 3;
        level.Transform.LocalPosition = new Vector3(0, -80, 0);
        return root;
    }
}
