/*
 * Builds the treasure house window and the row that stands for one box in it. Panel lays out the
 * header and an empty list, collects the controls in locals and copies them to the
 * TreasureHouseView once Window has returned; it then adds the TreasureHouseController and gives
 * it that view. Box makes the row kept as the view's BoxItemPrefab, with a TreasureBoxItemView
 * that holds its labels, buttons and status marks. Neither method reads treasure data.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.Ranking;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Guild.Treasure;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Guild.Treasure;

/// <summary>The treasure house: the count of boxes against the room for them, open-all and discard-all, and a row a box.</summary>
public static class TreasureTemplates
{
    /// <summary>
    /// The list is given this height plus Spacing.Gap for each row, so a gap of 8 would make 96.
    /// Box does not read it, so a change here does not resize the row's contents.
    /// </summary>
    public const int RowHeight = 88;

    [Template(TreasureHouseController.PanelPath)]
    static SceneObject Panel()
    {
        // The controls are bound while the content is built, before the view's fields are filled
        // below, so they wait in these locals.
        KitList? list = null;
        Label? progress = null, max = null;
        Button? openAll = null, deleteAll = null;
        var window = Window<TreasureHouseView>(Text.GuildTreasureTitle, view =>
            Column(
                    Row(Picture("icon_guildbox", Spacing.Icon), Note(Text.GuildTreasureBoxes, KitFonts.Body),
                        // The count ends in its slash and the room follows it flush, so the two read as one "9/14".
                        Row(Title(default, KitFonts.Heading).Bind(out progress), Title(default, KitFonts.Heading).Bind(out max)).Gap(0), Spacer(),
                        SecondaryButton(Text.GuildTreasureDeleteAll).Bind(out deleteAll), PrimaryButton(Text.GuildTreasureOpenAll).Bind(out openAll))
                        .Gap(Spacing.Gap),
                    List(Text.GuildTreasureEmpty, RowHeight + Spacing.Gap).Bind(out list).Grow())
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide), 900, 560);
        var house = window.GetComponent<TreasureHouseView>()!;
        (house.BoxProgressLabel, house.BoxMaxLabel, house.OpenAllBtn, house.DelAllBtn) = (progress, max, openAll, deleteAll);
        // Window makes this button itself when closeButton is left at its default. The path must
        // match the names Window uses, or the lookup finds nothing and this line throws.
        house.CloseBtn = window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>();
        // The list gives three separate parts: the parent for the rows, the scroll view around
        // them and the note for an empty list.
        house.BoxGridTrans = list!.Content;
        house.BoxScrollView = list.Scroll;
        house.BoxEmptyGo = list.Empty!.SceneObject;
        house.BoxItemPrefab = Box();
        // The controller is added last, so the view it receives already has its fields set.
        window.AddComponent<TreasureHouseController>().houseView = house;
        return window;
    }

    public static SceneObject Box()
    {
        using var _ = TemplateScope.Begin();
        var item = Make.Object("Item");
        // An empty square, one gap smaller than a slot, that holds the place for the box's item;
        // the view gets its transform alone.
        Make.Box(item, Spacing.Slot - Spacing.Gap, Spacing.Slot - Spacing.Gap);
        // The names Received and Expired are what the Find calls further down look for, so a name
        // must change in both places.
        var status = Row(Picture(KitSprites.Check, Spacing.SmallIcon).Named("Received"), Picture(KitSprites.Close, Spacing.SmallIcon).Named("Expired"),
                RankingPieces.Line(out var statusLabel, 120, KitFonts.Small, KitColors.TitleGold))
            .Gap(4).Named("Status");
        var timing = Column(Row(Note(Text.GuildTreasureKeeps), RankingPieces.Line(out var time, 96, KitFonts.Small)).Gap(4).Named("Time"), status)
            .Arrange(MainAlign.Center, CrossAlign.Start).Gap(0);
        var row = Row(
                Picture("Icon_GuildMine01", 56).Bind(out Sprite icon),
                Column(
                        RankingPieces.Line(out var name, 240, KitFonts.Body, KitColors.TitleGold),
                        RankingPieces.Line(out var kind, 240, KitFonts.Small, KitColors.ParchmentMuted, bold: false))
                    .Arrange(MainAlign.Center, CrossAlign.Start).Gap(0),
                item,
                timing,
                Spacer(),
                // Slate like Delete: the window's one ember action is Open All.
                SecondaryButton(Text.GuildTreasureDelete).Bind(out Button delete),
                SecondaryButton(Text.GuildTreasureOpen).Bind(out Button open))
            .Named("TreasureBox").Gap(Spacing.Wide).Padded(Insets.Symmetric(Spacing.Wide, 0));
        RankingPieces.Backing(row);
        var box = row.AddComponent<TreasureBoxItemView>();
        (box.IconSprite, box.NameLabel, box.TypeLvLabel, box.TimeLabel, box.StatusLabel) = (icon, name, kind, time, statusLabel);
        (box.DelBtn, box.OpenBtn, box.ItemTrans) = (delete, open, item.Transform);
        (box.StatusGo, box.ReceivedGo, box.ExpiredGo) = (status, status.Transform.Find("Received")!.SceneObject, status.Transform.Find("Expired")!.SceneObject);
        // This switches off the whole status row, while the check and the cross under it stay
        // active themselves. Activating the row alone would show both marks, so whoever shows it
        // must also choose between them.
        status.SetActive(false);
        return row;
    }
}
