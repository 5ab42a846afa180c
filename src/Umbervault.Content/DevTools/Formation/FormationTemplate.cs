/*
 * Builds the attack formation panel as one object tree inside a template scope and wires its
 * widgets into PanelAttackEdit. AttackEdit makes the root and that component first, because the
 * later steps write into its fields. Demon, Well and Footer each hang their section on the shared
 * frame; Demon and Footer fill the component themselves, while Well returns a grid object for
 * AttackEdit to read. Positions count from the frame's centre, and Footer receives the wells' x so
 * that its row follows them.
 */
using Umbervault.Content.Army;
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;
using Umbervault.Game;
using Umbervault.Game.Army.DemonSelect;
using Umbervault.Game.DevTools.Formation;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.DevTools.Formation;

/// <summary>
/// The attack formation panel: the leading demon's card with its change button on the left; on the right the
/// troops marching out above those waiting in the barracks, the army's room and the attack button.
/// </summary>
public static class FormationTemplate
{
    const int Width = 1000, Height = 560, WellWidth = 700, WellHeight = 168;

    /// <summary>
    /// Well also uses the first entry for its template button, so neither list may be empty.
    /// </summary>
    static readonly string[] Marching = ["Icon_Hy307", "Icon_Hy302", "Icon_Hy201"];
    static readonly string[] Owned = ["Icon_Hy307", "Icon_Hy302", "Icon_Hy201", "Icon_Hy503", "Icon_Hy601", "Icon_Hy801"];

    [Template(PanelAttackEdit.PrefabPath)]
    static SceneObject AttackEdit()
    {
        using var scope = TemplateScope.Begin();
        var root = Make.Object("Panel_AttackEdit");
        var panel = root.AddComponent<Panel>();
        panel.Depth = WindowDepth;
        var fade = root.AddComponent<TweenAlpha>();
        (fade.From, fade.To, fade.Duration, fade.Enabled) = (0.01f, 1f, PanelAttackEdit.FadeSeconds, false);
        var edit = root.AddComponent<PanelAttackEdit>();
        root.AddComponent<PanelAttackEditControl>();
        (edit.uiPanel, edit.tweenAlpha) = (panel, fade);
        edit.panelList.Add(panel);
        // The shelf is inactive, so the card template adopted under it stays out of sight while
        // still belonging to the panel.
        var shelf = Make.Child(root, "Templates");
        shelf.SetActive(false);
        edit.demonSelectTemplate = DemonSelectTemplate.Build();
        Make.Adopt(shelf, edit.demonSelectTemplate);

        // The edit component has to exist by now, since the close button is written directly into
        // its field.
        var frame = ArmyFrames.Framed(root, Width, Height, 300, Text.FormationTitle, out edit.closeButton);

        Demon(frame, edit);
        // Counted from the frame's left edge: padding, the card, padding again, then half a well,
        // which gives the x both wells are centred on.
        float right = -Width / 2f + 2 * Spacing.Padding + DemonCardTemplate.Width + WellWidth / 2f;
        var top = Well(frame, "Marching", Text.FormationChosen, new Vector3(right, 120, 0), Marching, top: true);
        edit.topGrid = top.GetComponent<GridFormationHybrid>();
        var bottom = Well(frame, "Owned", Text.FormationOwned, new Vector3(right, -86, 0), Owned, top: false);
        edit.bottomGrid = bottom.GetComponent<GridOwnedHybrid>();
        Footer(frame, edit, right);
        var info = FormationInfoMenu.Build();
        Make.Adopt(frame, info);
        UiTools.AdjustDepth(info, 20);
        edit.hybridInfoUI = info.GetComponent<PanelHybridDemonInformationMenu>();
        return root;
    }

    static void Demon(SceneObject frame, PanelAttackEdit edit)
    {
        var card = DemonCardTemplate.Build();
        Make.Adopt(frame, card);
        card.Transform.LocalPosition = new Vector3(-Width / 2f + Spacing.Padding + DemonCardTemplate.Width / 2f, 20, 0);
        UiTools.AdjustDepth(card, 2);
        edit.leftDemonInfo = card.GetComponent<UIDemonCard>();
        var change = SecondaryButton(Text.FormationChangeDemon).Named("ChangeDemon").Size(DemonCardTemplate.Width);
        Make.Adopt(frame, change);
        // The y is worked out as in Footer, so this button lines up with the army room and the
        // attack button; the x is the card's own.
        change.Transform.LocalPosition = new Vector3(card.Transform.LocalPosition.X, -Height / 2f + Spacing.Padding + Spacing.Control / 2f, 0);
        UiTools.AdjustDepth(change, 2);
        edit.changeDemonButton = change.GetComponent<Button>();
    }

    /// <summary>
    /// Builds one titled well with its row of troop buttons and returns the grid object inside it,
    /// not the well, because the caller looks for the grid component there. The top flag picks that
    /// component's type and must agree with the type the caller asks for, or the lookup finds
    /// nothing.
    /// </summary>
    static SceneObject Well(SceneObject frame, string name, string title, Vector3 at, string[] portraits, bool top)
    {
        var well = Make.Child(frame, name);
        Make.Sprite(well, KitSprites.Inset, WellWidth, WellHeight, sliced: true).Depth = 2;
        well.Transform.LocalPosition = at;
        var heading = Make.Words(Make.Child(well, "Heading"), title, KitFonts.Body, KitColors.ParchmentMuted, bold: true);
        heading.Alignment = TextAlignment.Left;
        heading.Depth = 3;
        // Half the well plus 14 is 98 above its centre. The lower well's heading thus lands at -86
        // + 98 = 12, between the upper well's bottom edge at 36 and the lower well's top edge at
        // -2.
        heading.Transform.LocalPosition = new Vector3(0, WellHeight / 2f + 14, 0);
        // The wells do not scroll yet: their views hold still, with the button the grids would copy parked beside.
        var view = Make.Child(well, "View");
        var scroll = view.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Horizontal;
        scroll.DisableDragIfFits = true;
        var shelf = Make.Child(well, "Template");
        shelf.SetActive(false);
        var template = AttackTroopButton.Build(portraits[0], Text.FormationOverCost);
        Make.Adopt(shelf, template);
        var gridObj = Make.Child(view, "Grid");
        var grid = gridObj.AddComponent<Grid>();
        (grid.Arrangement, grid.CellWidth, grid.CellHeight, grid.Pivot) =
            (GridArrangement.Horizontal, AttackTroopButton.Width + Spacing.Unit, AttackTroopButton.Height, UiPivot.Center);
        // Exactly one of these two is made, depending on top, which is why the loop below can use
        // ownedGrid without a check when top is false.
        var topGrid = top ? gridObj.AddComponent<GridFormationHybrid>() : null;
        var ownedGrid = top ? null : gridObj.AddComponent<GridOwnedHybrid>();
        if (topGrid is not null) (topGrid.grid, topGrid.iconTemplate, topGrid.belongedScrollView) = (grid, template, scroll);
        if (ownedGrid is not null) (ownedGrid.grid, ownedGrid.buttonTemplate, ownedGrid.belongedScrollview) = (grid, template, scroll);
        foreach (var portrait in portraits)
        {
            var button = AttackTroopButton.Build(portrait, Text.FormationOverCost);
            button.Name = portrait;
            // Only the owned buttons are also entered in their grid's list, in the order of the
            // portraits; the marching ones just get their controller.
            if (top) button.AddComponent<HybridButtonControllerTop>();
            else ownedGrid!.buttonList.Add(button.AddComponent<HybridButtonControllerBottom>());
            Make.Adopt(gridObj, button);
            UiTools.AdjustDepth(button, 3);
        }
        return gridObj;
    }

    /// <summary>
    /// One of the army room's figures, as wide as its words: nothing fills them with larger numbers, so the row reads
    /// "Army room 0 / 0" without the gaps that boxes kept for them would leave.
    /// </summary>
    static SceneObject Figure(string name, Engine.Rendering.Color color, out Label label)
    {
        using var scope = TemplateScope.Begin();
        var obj = Make.Object(name);
        label = Make.Words(obj, Words(""), KitFonts.Heading, color, bold: true).Shadowed(1.5f);
        return obj;
    }

    static void Footer(SceneObject frame, PanelAttackEdit edit, float right)
    {
        float y = -Height / 2f + Spacing.Padding + Spacing.Control / 2f;
        var room = Row(
                Picture("Icon_Cost", Spacing.Icon),
                Note(Text.FormationCost, KitFonts.Body),
                Figure("Cost", KitColors.Parchment, out var cost),
                Figure("MaxCost", KitColors.ParchmentMuted, out var max))
            .Gap(Spacing.Unit).Named("Room");
        // Both labels are already assigned here, because the Figure calls ran while the row's
        // arguments were being evaluated.
        cost.Text = "0";
        max.Text = "/ 0";
        (edit.costLabel, edit.maxCostLabel) = (cost, max);
        Make.Adopt(frame, room);
        room.Transform.LocalPosition = new Vector3(right - WellWidth / 2f + 140, y, 0);
        UiTools.AdjustDepth(room, 2);
        var attack = PrimaryButton(Text.FormationAttack, "bhud_swords").Named("Attack").Size(220);
        Make.Adopt(frame, attack);
        // 110 is half the button's width of 220, so its right edge meets the wells' right edge.
        attack.Transform.LocalPosition = new Vector3(right + WellWidth / 2f - 110, y, 0);
        UiTools.AdjustDepth(attack, 2);
        edit.attackButton = attack.GetComponent<Button>();
    }
}
