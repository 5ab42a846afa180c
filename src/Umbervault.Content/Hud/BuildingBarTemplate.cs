/*
 * Builds the bar of actions for a selected building and fills a BuildingInfoUIView with its
 * labels, icons and button grid. Bar makes each button through Action and, for the three that have
 * a price, passes in a row from Cost whose parts come back as out parameters. It then sets the
 * buttons under the title row in a card. Nothing here picks the actions that suit a building: all
 * fifteen are built showing, inside a bar that is itself switched off.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Hud;
using static Umbervault.Content.Hud.HudPieces;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Hud;

/// <summary>
/// The selected building's bar: its name and level over a row of captioned round actions, each named after its
/// action so the flow knows which was pressed. Upgrade and unlock carry their cost, finishing its jewel price.
/// </summary>
internal static class BuildingBarTemplate
{
    /// <summary>
    /// The icon and its inset are fractions of this: 5/8 gives 5 units and 3/16 gives 1.5 on each
    /// side, and 5 + 2 × 1.5 fills the 8 again.
    /// </summary>
    const int Face = 8 * Spacing.Unit;

    public static SceneObject Bar(out BuildingInfoUIView? view)
    {
        var bar = Make.Object("BuildingInfo");
        var info = bar.AddComponent<BuildingInfoUIView>();
        view = info;
        // The order here is the order in the row. The greyable ones can be dimmed while they stay
        // in place. Building-specific actions sit among the common ones, so a new action needs an
        // entry here and a matching ButtonType.
        var buttons = Row(
                Action(ButtonType.Button_Information, HudSprites.Info, Text.ActionInfo),
                Action(ButtonType.Button_Upgrade, HudSprites.Upgrade, Text.ActionUpgrade,
                    Cost(out info.spriteUpgradeRes, out info.labelUpgradeRes, out info.redUpgradeRes), greyable: true),
                Action(ButtonType.Button_Instant, HudSprites.Finish, Text.ActionFinish,
                    Cost(out Sprite jewel, out info.labelInstantJewel, out info.redInstantLabel)),
                Action(ButtonType.Button_SpeedUP, HudSprites.Hurry, Text.ActionHurry, greyable: true),
                Action(ButtonType.Button_Rotation, HudSprites.Rotate, Text.ActionTurn),
                Action(ButtonType.Button_Unlock, HudSprites.Unlock, Text.ActionUnlock,
                    Cost(out info.spriteUnlockRes, out info.labelUnlockRes, out info.redUnlockRes), greyable: true),
                Action(ButtonType.Button_Bu001, HudSprites.Guard, Text.ActionGarrison),
                Action(ButtonType.Button_Bu008, HudSprites.Barracks, Text.ActionTroops),
                Action(ButtonType.Button_Bu011, HudSprites.GuildWar, Text.ActionGuild, greyable: true),
                Action(ButtonType.Button_Bu013, HudSprites.Train, Text.ActionTrain),
                Action(ButtonType.Button_Bu014, HudSprites.Hatch, Text.ActionHatch),
                Action(ButtonType.Button_Re001, HudSprites.Collect, Text.ActionCollect),
                Action(ButtonType.Button_Re002, HudSprites.Collect, Text.ActionCollect),
                Action(ButtonType.Button_Cancel, KitSprites.Close, Text.ActionCancel),
                Action(ButtonType.Button_Remove, HudSprites.Remove, Text.ActionRemove))
            .Gap(Spacing.Wide).Arrange(MainAlign.Center, CrossAlign.Start).Named("Buttons");
        // Cost starts every icon as gold. The finishing price is in jewels, so its icon is set
        // once here and not kept on the view, whereas the upgrade and unlock icons are kept
        // because their resource can differ.
        jewel.SpriteName = Constants.UISpriteName.JEWEL;
        // The grid sits on the same object as the row. Its cells are a face plus the wide gap
        // across, and 13 units high: 8 for the face and 5 for the caption and cost beneath.
        var grid = buttons.AddComponent<Grid>();
        grid.CellWidth = Face + Spacing.Wide;
        grid.CellHeight = Face + 5 * Spacing.Unit;
        info.gbGrid = grid;

        // The crown and its note are bound as one object, gbLevelMax, so the top-level mark
        // switches with a single call. The name is empty and the level "1" until a building fills
        // them.
        var card = Card(
            Column(
                Row(
                    Title(Words(""), KitFonts.Heading).Bind(out info.labelBuildingName),
                    Figure(Text.LevelPrefix, KitFonts.Small, KitColors.ParchmentMuted),
                    Figure(Words("1"), KitFonts.Heading, KitColors.TitleGold).Bind(out info.labelBuildingLv),
                    Row(Picture(HudSprites.Crown, 3 * Spacing.Unit), Note(Text.TopLevelReached)).Gap(4).Named("LevelMax").Bind(out info.gbLevelMax))
                    .Gap(Spacing.Unit),
                buttons)
            .Gap(Spacing.Unit));
        // Replaces the padding the card came with, so this has to follow the call that builds it.
        card.GetComponent<Stack>()!.Padding = Insets.Symmetric(Spacing.Padding, Spacing.Unit + 4);
        // The card stands on the pinned point: the bar rises from the bottom's middle.
        card.GetComponent<Widget>()!.Pivot = UiPivot.Bottom;
        Make.Adopt(bar, card);
        Make.Box(bar);
        // The bar stays out of sight until the returned view's object is switched on.
        bar.SetActive(false);
        return bar;
    }

    /// <summary>A round action with its caption, the whole column taking the tap; a cost shows under the caption.</summary>
    static SceneObject Action(ButtonType type, string icon, string caption, SceneObject? cost = null, bool greyable = false)
    {
        var face = Make.Object("Face");
        Make.Sprite(face, KitSprites.RoundButton, Face, Face);
        var picture = Make.Sprite(Make.Child(face, "Icon"), icon, Face * 5 / 8, Face * 5 / 8);
        Make.Inside(picture, face, Insets.All(Face * 3 / 16));
        picture.Depth = 1;
        // The greying covers the face alone, so caption and cost keep their colours.
        if (greyable) Greyable(face);
        // Without a price the column gets two parts, so no null reaches it and no empty line is
        // left under the caption.
        var column = cost is null ? Column(face, CaptionLabel(caption)) : Column(face, CaptionLabel(caption), cost);
        // The name is the enum member's own spelling, such as "Button_Upgrade", so renaming a
        // member also renames the object that the press is recognised by.
        column.Gap(2).Named(type.ToString());
        // The column takes the press, and the face is handed over separately as the part that
        // reacts to it.
        Make.Pressable(column, face, hoverScale: 1.06f);
        return column;
    }

    /// <summary>The cost's icon beside one figure in two looks: the normal one, and the red one when the player is short.</summary>
    static SceneObject Cost(out Sprite icon, out Label normal, out Label red)
    {
        // Red starts hidden, so the normal figure is the one seen until the two are swapped. They
        // are separate labels, and each holds its own text.
        var redLabel = Figure(Words("0"), KitFonts.Small, KitColors.Refusal).Named("Red").Hidden();
        // Multiplying before halving keeps the icon at two and a half units; 5 / 2 worked out
        // first would be cut to 2.
        var row = Row(
                Picture(Constants.UISpriteName.GOLD, 5 * Spacing.Unit / 2).Bind(out icon),
                Pages(Figure(Words("0"), KitFonts.Small).Named("Normal").Bind(out normal), redLabel.Bind(out red)))
            .Gap(2).Named("Cost");
        return row;
    }
}
