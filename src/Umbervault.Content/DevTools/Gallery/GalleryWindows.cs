/*
 * Lays out the gallery window and the summons window as templates that GalleryScene fetches by
 * path. Each Window call hands its view to a layout function, which ties buttons to the view's
 * methods and, in the gallery, stores widgets in the view's fields through Bind. GalleryView then
 * fills and updates those widgets from OnStart onwards, so the layout holds only their first
 * state. A widget left unbound leaves its field null, and the view skips the work that needs it.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using static Umbervault.Content.UI.Kit.Ui;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Content.DevTools.Gallery;

/// <summary>The gallery's templates: every piece of the kit in one window, and the modal it opens.</summary>
public static class GalleryWindows
{
    /// <summary>
    /// Width of the first two columns; the third grows into the rest. With two gaps of 24 that is
    /// 1072 - 2 * 296 - 2 * 24 = 432, less whatever the window's frame takes.
    /// </summary>
    const int ColumnWidth = 296;

    public const string GalleryPath = "DevTools/Gallery/Panel_Gallery";
    public const string SummonsPath = "DevTools/Gallery/Panel_Summons";

    /// <summary>
    /// Later, the back icon and the plus icon only count a press; Dismiss counts and also removes
    /// the last minion, while Summon opens the other window without counting. The volume text, the
    /// greeting and the large item icon are placeholders that GalleryView.OnStart overwrites, the
    /// 50% with the slider's own value. It fills the hoard and minion lists too but adds nothing to
    /// the mail list, so that tab shows its empty words.
    /// </summary>
    [Template(GalleryPath)]
    static SceneObject Gallery() => Window<GalleryView>(Words("The Dark Lord's Workshop"), view =>
        Row(
            Column(
                Title(Words("Actions"), 22),
                Row(
                    PrimaryButton(Words("Summon")).OnClick(view.OpenSummons),
                    SecondaryButton(Words("Later")).OnClick(view.CountPress)),
                Row(
                    DangerButton(Words("Dismiss")).OnClick(view.Dismiss),
                    IconButton(KitSprites.Back).OnClick(view.CountPress),
                    IconButton(KitSprites.Plus).OnClick(view.CountPress)
                        .With(Badge().Bind(out view.badge))),
                Note(Words("Nothing pressed yet")).Bind(out view.pressCount),
                Divider(),
                Title(Words("Prices"), 22),
                Row(
                    PriceTag(ResourceType.Gold, 1200),
                    PriceTag(ResourceType.Stone, 350),
                    PriceTag(ResourceType.Soul, 80)),
                Row(
                    PriceTag(ResourceType.Jewel, 25),
                    PriceTag(ResourceType.HonorPoint, 140),
                    ShortPrice()),
                Paragraph(Words("A dungeon is only as deep as the dark lord's purse. Red means you are short.")))
                .Arrange(MainAlign.Start, CrossAlign.Start).Size(ColumnWidth),
            Column(
                Title(Words("Values"), 22).Align(CrossAlign.Start),
                Note(Words("Treasury walls, 65% built")).Align(CrossAlign.Start),
                ProgressBar(0.65f),
                Note(Words("Next raid in")).Align(CrossAlign.Start),
                TimerBar(Words("Here they come")).Bind(out view.timer),
                Row(
                    Note(Words("Volume")),
                    Slider(0.5f).Bind(out view.volume).Grow(),
                    Note(Words("50%")).Bind(out view.volumeValue).Size(48)),
                Checkbox(Words("Show damage numbers"), on: true).Bind(out view.damageNumbers).Align(CrossAlign.Start),
                Switch(Words("Dungeon music"), on: true).Bind(out view.music).Align(CrossAlign.Start),
                TextInput(Words("Name your dungeon"), limit: 18).Bind(out view.dungeonName),
                Note(Words("")).Bind(out view.greeting).Align(CrossAlign.Start))
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Size(ColumnWidth),
            Column(
                Tabs(
                    Tab(Words("Hoard"), ScrollGrid(3, Words("The hoard is bare.")).Bind(out view.hoard)),
                    Tab(Words("Minions"), List(Words("Nobody works here. Yet."), 64).Bind(out view.minions)),
                    Tab(Words("Mail"), List(Words("No letters. Nobody writes to a dark lord.")).Bind(out view.mail)))
                    .Bind(out view.tabs).Grow(),
                Row(
                    ItemIcon(size: 80).Bind(out view.selected),
                    Paragraph(Words("Tap an item to look closer; hold it to read its label.")).Bind(out view.selectedWords).Grow()))
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Grow())
            .Gap(3 * 8),
        width: 1072, height: 496, modal: false, closeButton: false);

    /// <summary>
    /// Both buttons close the window, and Summon adds a minion to the gallery first. The 150 gold
    /// is only shown: SummonView.Summon charges nothing, and the new row carries its own upkeep of
    /// 15.
    /// </summary>
    [Template(SummonsPath)]
    static SceneObject Summons() => Window<SummonView>(Words("Summon a minion?"), view =>
        Column(
            Row(
                ItemIcon("icon_worker", size: 72),
                Paragraph(Words("An imp will crawl out of the pit, grateful and hungry. It costs its keep every hour, whether it digs or not.")).Grow()),
            Spacer(),
            Row(
                PriceTag(ResourceType.Gold, 150),
                Spacer(),
                SecondaryButton(Words("Not now")).OnClick(view.NotNow),
                PrimaryButton(Words("Summon")).OnClick(view.Summon))),
        width: 560, height: 272);

    // A price the player cannot pay shows in red.
    static SceneObject ShortPrice()
    {
        // The amount does not turn the tag red by being compared with a purse; the flag below is
        // set by hand.
        var tag = PriceTag(ResourceType.Gold, 99000);
        // Relies on PriceTag putting KitPrice on the very object it returns; were it moved to a
        // child, this line would throw while the gallery's template is built.
        tag.GetComponent<UI.Kit.Parts.KitPrice>()!.Affordable = false;
        return tag;
    }
}
