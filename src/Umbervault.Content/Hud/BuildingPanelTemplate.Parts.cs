using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Hud;
using static Umbervault.Content.Hud.HudPieces;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Hud;

// The panel's repeated parts: a figure row, an unlock entry, the unlock area and a cost.
internal static partial class BuildingPanelTemplate
{
    public const int UnlockCell = 13 * Spacing.Unit;
    const int Slot = 10 * Spacing.Unit;

    static SceneObject Unlocks(LevelUpUIView view)
    {
        var area = UnlockArea(5, out var grid);
        view.gridUnlock = grid;
        view.itemBuildingUnlock = UnlockEntry(grid.SceneObject, HudSprites.Build, "BuildingUnlock");
        view.itemHybirdUnlock = UnlockEntry(grid.SceneObject, HudSprites.Barracks, "TroopUnlock", figure: true);
        return Column(Note(Text.PanelUnlocks).Align(CrossAlign.Start), area).Gap(4).Named("Unlocks").Bind(out view.unLockGo);
    }

    /// <summary>Room for a row of entries; they hang from its top edge, centred across it.</summary>
    public static SceneObject UnlockArea(int across, out Grid grid)
    {
        int height = Slot + 6 * Spacing.Unit;
        var area = Make.Object("UnlockArea");
        Make.Box(area, across * UnlockCell, height);
        Make.Flex(area).Fill = true;
        var cells = Make.Child(area, "Cells");
        cells.Transform.LocalPosition = new Vector3(0, height / 2f, 0);
        grid = cells.AddComponent<Grid>();
        grid.CellWidth = UnlockCell;
        grid.CellHeight = height;
        grid.Pivot = UiPivot.Top;
        return area;
    }

    /// <summary>
    /// A hidden entry kept in the grid as the template of its kind; copies show the unlocked thing. A building stands
    /// as the dungeon's camera sees it; a troop's <paramref name="figure"/> faces the viewer with its feet on the
    /// frame's foot, so its face and weapon show and its head stays inside.
    /// </summary>
    public static LevelUpUnlockItem UnlockEntry(SceneObject grid, string kindIcon, string name, bool figure = false)
    {
        var slot = Make.Object("Slot");
        Make.Sprite(slot, KitSprites.Slot, Slot, Slot, sliced: true);
        var icon = Make.Child(slot, "Icon");
        icon.AddComponent<Floating>();
        var sprite = Make.Sprite(icon, "None", Slot - 2 * Spacing.Unit, Slot - 2 * Spacing.Unit);
        Make.Pin(sprite, slot, new Vector2(0.5f, 0.5f), Vector2.Zero);
        sprite.Depth = 2;
        var range = Make.Child(slot, "ModelRange");
        range.AddComponent<Floating>();
        var box = Make.Box(range, Slot - 3 * Spacing.Unit, Slot - 3 * Spacing.Unit);
        var model = figure
            ? ModelStand(slot, Slot - 6, Slot - 6, -(Slot - 3 * Spacing.Unit) / 2, out _, FigureTilt, FigureTurn)
            : ModelStand(slot, Slot - 6, Slot - 6, -4, out _);
        model.SceneObject.Name = "Model";
        var kind = Make.Child(slot, "Kind");
        kind.AddComponent<Floating>();
        var tag = Make.Sprite(kind, kindIcon, 3 * Spacing.Unit, 3 * Spacing.Unit);
        Make.Pin(tag, slot, new Vector2(1, 1), new Vector2(-6, -6));
        tag.Depth = 4;

        var caption = Make.Object("Name");
        var words = Make.Wrapping(caption, Words(""), KitFonts.Small - 2, KitColors.Parchment, UnlockCell - Spacing.Unit, TextAlignment.Center);
        words.MaxLineCount = 2;
        var entry = Column(slot, caption).Gap(4).Arrange(MainAlign.Start, CrossAlign.Center).Named(name);
        entry.GetComponent<Widget>()!.Pivot = UiPivot.Top;
        var item = entry.AddComponent<LevelUpUnlockItem>();
        item.NameLabel = words;
        item.IconSprite = sprite;
        item.modelHolder = model.Transform;
        item.modelRange = box;
        Make.Adopt(grid, entry);
        entry.SetActive(false);
        return item;
    }

    /// <summary>The hidden figure row the panel copies: icon, name, the value now, and the arrow to the next.</summary>
    static LevelUpItem FigureRow(SceneObject window)
    {
        var row = Card(
                Picture("None", 4 * Spacing.Unit).Named("Icon"),
                Note(Words(""), KitFonts.Body).Named("Name"),
                Spacer(),
                Figure(Words("0"), KitFonts.Body).Named("Now"),
                Picture(HudSprites.Arrow, 3 * Spacing.Unit).Named("Arrow"),
                Figure(Words("0"), KitFonts.Body, KitColors.Health).Named("Next"))
            .Gap(Spacing.Unit).Named("FigureRow");
        row.GetComponent<Stack>()!.Padding = Insets.Symmetric(Spacing.Wide, 4);
        var item = row.AddComponent<LevelUpItem>();
        item.spriteIcon = row.Transform.Find("Icon")!.SceneObject.GetComponent<Sprite>();
        item.labelName = row.Transform.Find("Name")!.SceneObject.GetComponent<Label>();
        item.labelNow = row.Transform.Find("Now")!.SceneObject.GetComponent<Label>();
        item.labelNext = row.Transform.Find("Next")!.SceneObject.GetComponent<Label>();
        item.gbArrow = row.Transform.Find("Arrow")!.SceneObject;
        row.AddComponent<Floating>();
        Make.Adopt(window, row);
        row.SetActive(false);
        return item;
    }

    /// <summary>The resource's icon and its figure, normal and red.</summary>
    static SceneObject Cost(out Sprite icon, out Label normal, out Label red) =>
        Row(
                Picture(Constants.UISpriteName.GOLD, 4 * Spacing.Unit).Bind(out icon),
                Pages(
                    Title(Words("0"), KitFonts.Heading).Named("Normal").Bind(out normal),
                    Title(Words("0"), KitFonts.Heading).Named("Red").Hidden().Bind(out red).Also(r => r.GetComponent<Label>()!.Color = KitColors.Refusal)))
            .Gap(6).Named("Cost");
}
