/*
 * Assembles the troop gallery as one tree, registered under PanelParade's path. Parade makes the
 * root, its fade and the frame, then passes the frame and the PanelParade component to Troops for
 * the left side and to Information for the right. Those two write what they make into the
 * component's fields or into helpers it refers to. ParadeScene places the panel, calls Initial and
 * plays the fade.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;
using Umbervault.Game;
using Umbervault.Game.Army.HybridInfo;
using Umbervault.Game.Army.Parade;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Army;

/// <summary>
/// The troop gallery: the troop kinds' portraits in a grid on the left, and on the right an information area of
/// titled values under the type, demon and invasion pictures, which stays blank.
/// </summary>
public static class ParadeTemplate
{
    const int Width = 960, Height = 540, Columns = 4, InfoWidth = 380;

    /// <summary>The troop kinds whose portraits the grid shows, in order.</summary>
    static readonly string[] Portraits =
        ["Icon_Hy307", "Icon_Hy302", "Icon_Hy201", "Icon_Hy503", "Icon_Hy601", "Icon_Hy801", "Icon_Hy701", "Icon_Hy401", "Icon_Hy202", "Icon_Hy901", "Icon_Hy402"];

    [Template(PanelParade.PrefabPath)]
    static SceneObject Parade()
    {
        // Troops, Information and Value open no scope of their own and work inside this one, so
        // they are to be called before Parade returns.
        using var scope = TemplateScope.Begin();
        var root = Make.Object("Panel_Parade");
        root.AddComponent<Panel>().Depth = WindowDepth;
        // Left disabled so that it does not start by itself: ParadeScene plays it forward on
        // opening and in reverse on closing, and destroys the panel when the reverse run finishes.
        var fade = root.AddComponent<TweenAlpha>();
        (fade.From, fade.To, fade.Duration, fade.Enabled) = (0.01f, 1f, 0.3f, false);
        var parade = root.AddComponent<PanelParade>();
        parade.tweenAlpha = fade;

        var frame = ArmyFrames.Framed(root, Width, Height, 280, Text.GalleryTitle, out var close);
        close.OnClick.Add(parade.CloseAction);

        Troops(frame, parade);
        Information(frame, parade);
        return root;
    }

    static void Troops(SceneObject frame, PanelParade parade)
    {
        const int cellWidth = AttackTroopButton.Width + Spacing.Unit, cellHeight = AttackTroopButton.Height + Spacing.Unit;
        var well = Make.Child(frame, "Troops");
        Make.Sprite(well, KitSprites.Inset, Columns * cellWidth + Spacing.Wide, Height - 2 * Spacing.WindowHeader + Spacing.Padding, sliced: true).Depth = 2;
        // Positions count from the frame's middle, so the left edge is at -480; the padding and
        // half the well's width lead to the well's centre. The width repeats the one given to the
        // sprite above, and the two must agree or the margin shifts.
        well.Transform.LocalPosition = new Vector3(-Width / 2f + Spacing.Padding + (Columns * cellWidth + Spacing.Wide) / 2f, -Spacing.Padding + 4, 0);
        var hint = Make.Words(Make.Child(frame, "Hint"), Text.GalleryHint, KitFonts.Body, KitColors.ParchmentMuted);
        hint.Depth = 2;
        // Reads the well's X, so it must come after the well is placed; that keeps the hint
        // centred above it.
        hint.SceneObject.Transform.LocalPosition = new Vector3(well.Transform.LocalPosition.X, Height / 2f - Spacing.WindowHeader + 2, 0);

        var view = Make.Child(well, "View");
        var scroll = view.AddComponent<ScrollView>();
        scroll.DisableDragIfFits = true;
        var gridObj = Make.Child(view, "Grid");

        // Rows fill across, four to a row: the eleven portraits take rows of four, four and three.
        var grid = gridObj.AddComponent<Grid>();
        (grid.Arrangement, grid.MaxPerLine, grid.CellWidth, grid.CellHeight, grid.Pivot) =
            (GridArrangement.Horizontal, Columns, cellWidth, cellHeight, UiPivot.Center);
        var owned = gridObj.AddComponent<GridOwnedHybridParade>();
        owned.grid = grid;
        owned.belongScrollView = scroll;
        foreach (var portrait in Portraits)
        {
            var button = AttackTroopButton.Build(portrait, Text.FormationOverCost);
            button.Name = portrait;
            button.AddComponent<HybridButtonControllerParade>();
            Make.Adopt(gridObj, button);
            UiTools.AdjustDepth(button, 3);
        }
        parade.paradeGrid = owned;
        // The grid's button face, kept as the gallery grows into filling its grid itself.
        var face = Make.Child(well, "ButtonTemplate");
        owned.buttonTemplate = Make.Sprite(face, KitSprites.Slot, AttackTroopButton.Width, AttackTroopButton.Height, sliced: true);
        face.SetActive(false);

        // The highlight is 6 larger than a button each way, so it shows 3 beyond each edge. Its
        // object starts inactive, and moving focusImage alone shows nothing until that object is
        // activated.
        var focus = Make.Child(gridObj, "Focus");
        parade.focusImage = Make.Sprite(focus, KitSprites.SlotSelected, AttackTroopButton.Width + 6, AttackTroopButton.Height + 6, sliced: true);
        parade.focusImage.Depth = 9;
        focus.SetActive(false);
    }

    static void Information(SceneObject frame, PanelParade parade)
    {
        var info = Make.Child(frame, "Information");
        var ui = info.AddComponent<HybridInfoUI>();
        ui.editorRef = true;
        parade.infoUI = ui;
        // Half of 380 is 190. Value doubles it back for the row's width, so an odd InfoWidth would
        // leave the rows one short of the lines above them.
        const int half = InfoWidth / 2;
        // The out arguments write into ui as the tree is built, so ui has to exist first. Thirteen
        // value rows 26 high with gaps of 1 take 13 × 26 + 12 = 350 of the window's 540; another
        // row costs 27 more.
        var body = Column(
                Row(
                    Picture(PanelParade.NoElementSprite, 40).Bind(out ui.typeSprite),
                    Picture("Icon_De001", 40).Bind(out ui.demonSprite),
                    Picture("De001BraveSkill", 40).Bind(out ui.braveSprite)).Gap(Spacing.Unit),
                ArmyParts.Line("Name", KitFonts.Heading, KitColors.TitleGold, InfoWidth, out ui.nameLabel, bold: true),
                ArmyParts.Line("Level", KitFonts.Body, KitColors.Parchment, InfoWidth, out ui.levelLabel),
                ArmyParts.Words("Description", KitFonts.Small, KitColors.ParchmentMuted, InfoWidth, 2, out ui.descriptionLabel),
                Value(Text.GalleryCategory, half, out ui.categoryLabel),
                Value(Text.GalleryFavouriteTarget, half, out ui.favoriteTargetLabel),
                Value(Text.GalleryCost, half, out ui.costLabel),
                Value(Text.GalleryHealth, half, out ui.helthPointLabel),
                Value(Text.RowAttack, half, out ui.damagePointLabel),
                Value(Text.GalleryExtraDamage, half, out ui.extraDamagePointLabel),
                Value(Text.GalleryRange, half, out ui.attackRangeLabel),
                Value(Text.GalleryInterval, half, out ui.attackIntervalLabel),
                Value(Text.RowMoveSpeed, half, out ui.moveSpeedLabel),
                Value(Text.GalleryGatherGold, half, out ui.collectSpeedGold),
                Value(Text.GalleryGatherStone, half, out ui.collectSpeedRock),
                Value(Text.GalleryCarryGold, half, out ui.collectMaxValueGold),
                Value(Text.GalleryCarryStone, half, out ui.collectMaxValueRock))
            .Arrange(MainAlign.Start, CrossAlign.Center).Gap(1);
        Make.Adopt(info, body);
        // The centre is 480 less the padding less 190, so a body 380 wide ends one padding short
        // of the frame's right edge.
        body.Transform.LocalPosition = new Vector3(Width / 2f - Spacing.Padding - half, 0, 0);
        UiTools.AdjustDepth(body, 3);
    }

    static SceneObject Value(string title, int half, out Label? value)
    {
        var row = Make.Object("Value");
        Make.Sprite(row, KitSprites.Inset, 2 * half, 26, sliced: true);
        // The layout gets the same size as the sprite; unequal heights would make neighbouring
        // rows overlap or drift apart.
        var flex = Make.Flex(row);
        (flex.Width, flex.Height) = (2 * half, 26);
        var body = Row(
                ArmyParts.Line("Title", KitFonts.Small, KitColors.ParchmentMuted, half, out var t, alignment: TextAlignment.Left),
                Spacer(),
                ArmyParts.Line("Value", KitFonts.Small, KitColors.Parchment, half - 3 * Spacing.Unit, out var v, bold: true, TextAlignment.Right))
            .Arrange(MainAlign.Start).Gap(Spacing.Unit);
        Make.Adopt(row, body);
        Make.Inside(body.GetComponent<Widget>()!, row, Insets.Symmetric(Spacing.Unit, 0));
        // The title goes in as the label's Key; the value label gets no text here and is handed
        // back for the caller's field.
        t.Key = title;
        value = v;
        return row;
    }
}
