using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Social.Mail;
using static Umbervault.Content.UI.Kit.Ui;
using static Umbervault.Protocol.Messages.Player.Resource;
using T = Umbervault.Game.Text;

namespace Umbervault.Content.Social.Mail;

/// <summary>
/// A report tab: a list of battles, each row the opponent, the result with stars and destruction, the attacking
/// army, the loot and trophies, how long ago, and its buttons.
/// </summary>
internal static class MailReportTemplates
{
    // Each part of a row takes no more than its words need, so the army between them keeps room for a full line
    // of troops and a second under it: the opponent's whole name, "Victory", "23h59m ago" and "Ask Guild".
    const int OpponentWidth = 256, ResultWidth = 100, LootWidth = 88, TrophyWidth = 104;

    // The four report buttons share one width and one word size, so none reads smaller than its neighbour.
    const int ButtonWidth = 112;

    /// <summary>How many troops stand on a line of the army, how many lines the row holds, and the room each takes.</summary>
    const int ArmyPerLine = 3, ArmyLines = 2, ArmyCell = 44;

    // The army's area keeps a few pixels of air round its troops, so the two lines stand clear of the row's edge and
    // of the loot beside them; the slot is a little smaller than its cell for the same reason.
    const int ArmyAir = 3, ArmySlotSize = 40, ArmyFace = 34;

    public const int RowHeight = 112;

    public static SceneObject Page(bool isAttack)
    {
        using var _ = TemplateScope.Begin();
        KitList? rows = null;
        var page = Column(List(isAttack ? T.MailNoAttacks : T.MailNoDefences, RowHeight).Bind(out rows).Grow())
            .Arrange(MainAlign.Start, CrossAlign.Stretch).Named(isAttack ? "AttackPage" : "DefencePage");
        var view = page.AddComponent<MailReportUIView>();
        var ui = page.AddComponent<UIMailReportUI>();
        (ui.grid, ui.scrollView, ui.emptyContentLabel) = (rows!.Content, rows.Scroll, rows.Empty);
        view.uIMailReportUI = ui;
        view.isAttackReport = isAttack;
        var shelf = Make.Child(page, "RowTemplates");
        shelf.AddComponent<Floating>();
        view.attackRowTemplate = Keep(shelf, ReportRow(attack: true));
        view.defenceRowTemplate = Keep(shelf, ReportRow(attack: false));
        return page;
    }

    static SceneObject Keep(SceneObject shelf, SceneObject row)
    {
        Make.Adopt(shelf, row);
        row.SetActive(false);
        return row;
    }

    static SceneObject ReportRow(bool attack)
    {
        var ui = Make.Object("Report").AddComponent<UIMailReport>();
        var row = Card(
            Result(ui),
            Opponent(ui).Size(OpponentWidth),
            Army(ui).Grow(),
            Loot(ui),
            Column(
                Title(Words(""), KitFonts.Heading).Bind(out ui.trophyIncreaseLabel),
                Title(Words(""), KitFonts.Heading).Bind(out ui.trophyDecreaseLabel),
                Note(Words(""), KitFonts.Small).Bind(out ui.dateLabel),
                Note(Words(""), KitFonts.Small).Bind(out ui.timeLabel).Hidden())
            .Gap(2).Size(TrophyWidth),
            Buttons(ui, attack));
        ui.trophyIncreaseLabel!.Color = MailParts.Victory;
        ui.trophyDecreaseLabel!.Color = MailParts.Defeat;
        var report = row.AddComponent<UIMailReport>();
        CopyParts(ui, report);
        SceneObject.DestroyImmediate(ui.SceneObject);
        var look = row.AddComponent<MailReportView>();
        look.uIMailReport = report;
        (look.hybridIconTemplate, look.devilIconTemplate) = (UnitIcon(row, "HybridIcon", withCount: true), UnitIcon(row, "DevilIcon", withCount: false));
        (look.moreIconTemplate, look.armyRoom) = (MoreIcon(row), ArmyLines * ArmyPerLine);
        row.AddComponent<MailReportController>();
        row.Name = attack ? "AttackReport" : "DefenceReport";
        return row;
    }

    static void CopyParts(UIMailReport from, UIMailReport to)
    {
        (to.rankSprite, to.guildIconSprite, to.guildNameLabel, to.playerNameLabel, to.playerTrophyLabel) = (from.rankSprite, from.guildIconSprite, from.guildNameLabel, from.playerNameLabel, from.playerTrophyLabel);
        (to.hybridGrid, to.replayButton, to.shareButton, to.replayGrayView, to.shareGrayView) = (from.hybridGrid, from.replayButton, from.shareButton, from.replayGrayView, from.shareGrayView);
        (to.goldLabel, to.stoneLabel, to.soulLabel, to.trophyIncreaseLabel, to.trophyDecreaseLabel) = (from.goldLabel, from.stoneLabel, from.soulLabel, from.trophyIncreaseLabel, from.trophyDecreaseLabel);
        (to.timeLabel, to.dateLabel, to.percentLabel, to.starSprites, to.winSprite, to.loseSprite) = (from.timeLabel, from.dateLabel, from.percentLabel, from.starSprites, from.winSprite, from.loseSprite);
    }

    static SceneObject Result(UIMailReport ui)
    {
        var win = Title(T.MailVictory, KitFonts.Heading).Bind(out Label winLabel);
        var lose = Title(T.MailDefeat, KitFonts.Heading).Bind(out Label loseLabel);
        winLabel.Color = MailParts.Victory;
        loseLabel.Color = MailParts.Defeat;
        var stars = Row(Picture(MailSprites.Star, 22), Picture(MailSprites.Star, 22), Picture(MailSprites.Star, 22)).Gap(2);
        ui.starSprites = [.. stars.GetComponentsInChildren<Sprite>(includeInactive: true)];
        (ui.winSprite, ui.loseSprite) = (win, lose);
        return Column(win, lose, stars, Note(Words(""), KitFonts.Small).Bind(out ui.percentLabel)).Gap(2).Size(ResultWidth);
    }

    static SceneObject Opponent(UIMailReport ui)
    {
        var column = Column(
                Row(Picture("", 28).Bind(out ui.rankSprite), Title(Words(""), KitFonts.Body).Bind(out ui.playerNameLabel), Spacer()).Gap(Spacing.Gap),
                Row(Picture(MailSprites.Trophy, 22), Note(Words(""), KitFonts.Body).Bind(out ui.playerTrophyLabel), Spacer()).Gap(Spacing.Gap),
                Row(Picture("", 22).Bind(out ui.guildIconSprite), Note(Words(""), KitFonts.Small).Bind(out ui.guildNameLabel), Spacer()).Gap(Spacing.Gap))
            .Gap(2).Arrange(MainAlign.Center, CrossAlign.Stretch);
        // A long name ends in an ellipsis inside its column rather than running under the troops beside it.
        foreach (var (label, picture) in new[] { (MailParts.Plain(ui.playerNameLabel!), 28), (MailParts.Plain(ui.guildNameLabel!), 22) })
        {
            label.Overflow = LabelOverflow.ClampContent;
            label.MaxLineCount = 1;
            label.Alignment = TextAlignment.Left;
            label.SetSize(OpponentWidth - picture - Spacing.Gap, label.FontSize + 8);
        }
        return column;
    }

    static SceneObject Army(UIMailReport ui)
    {
        // Two lines of troops fit the row's height; the first starts at the area's left edge. A larger army shows
        // its first five and how many more kinds came.
        var area = Make.Object("Army");
        Make.Box(area, ArmyPerLine * ArmyCell + 2 * ArmyAir, ArmyLines * ArmyCell);
        Make.Flex(area).Grow = 1;
        var grid = Make.Child(area, "Units").AddComponent<Grid>();
        grid.CellWidth = ArmyCell;
        grid.CellHeight = ArmyCell;
        grid.MaxPerLine = ArmyPerLine;
        grid.Pivot = UiPivot.Left;
        // The grid stands its first troop's middle where it lies, half a cell in from the area's left edge.
        grid.Transform.LocalPosition = new Vector3((1 - ArmyPerLine) * ArmyCell / 2f, 0, 0);
        ui.hybridGrid = grid.Transform;
        return area;
    }

    static SceneObject Loot(UIMailReport ui) => Column(
            Row(Picture(CurrencyLook.Icon(ResourceType.Gold), 20), Note(Words(""), KitFonts.Small).Bind(out ui.goldLabel), Spacer()).Gap(4),
            Row(Picture(CurrencyLook.Icon(ResourceType.Stone), 20), Note(Words(""), KitFonts.Small).Bind(out ui.stoneLabel), Spacer()).Gap(4),
            Row(Picture(CurrencyLook.Icon(ResourceType.Soul), 20), Note(Words(""), KitFonts.Small).Bind(out ui.soulLabel), Spacer()).Gap(4))
        .Gap(2).Size(LootWidth);

    static SceneObject Buttons(UIMailReport ui, bool attack)
    {
        var replay = ReportButton(SecondaryButton(T.MailReplay));
        var share = ReportButton(SecondaryButton(T.MailShare));
        (ui.replayButton, ui.replayGrayView) = (replay.GetComponent<Button>(), replay.GetComponent<Game.UI.Widgets.UIGrayView>());
        (ui.shareButton, ui.shareGrayView) = (share.GetComponent<Button>(), share.GetComponent<Game.UI.Widgets.UIGrayView>());
        if (attack) return Column(replay, share).Gap(4);
        var revenge = ReportButton(PrimaryButton(T.MailRevenge)).Named(UIMailReport.RevengeName);
        var guild = ReportButton(SecondaryButton(T.MailGuildRevenge)).Named(UIMailReport.GuildRevengeName);
        return Row(Column(revenge, guild).Gap(4), Column(replay, share).Gap(4)).Gap(4);
    }

    /// <summary>"Ask Guild" is the longest caption; every button takes the size that fits it, with a narrow margin round its words.</summary>
    static SceneObject ReportButton(SceneObject button)
    {
        foreach (var caption in button.GetComponentsInChildren<Label>(includeInactive: true)) caption.FontSize = KitFonts.Small + 2;
        if (button.GetComponent<Stack>() is { } stack) stack.Padding = Insets.Symmetric(Spacing.Gap, 0);
        return MailParts.Greyable(button).Size(ButtonWidth, 36);
    }

    /// <summary>The army's last place when more kinds came than the row holds: a slot with "+N" in its middle.</summary>
    static ReportArmyIcon MoreIcon(SceneObject row)
    {
        var (icon, parts) = ArmySlot(row, "MoreIcon");
        // Its picture is the bare slot, which the "+N" stands on.
        parts.mainSprite = icon.GetComponent<Sprite>();
        parts.countLabel = Make.Words(Make.Child(icon, "Count"), Words(""), KitFonts.Body, KitColors.TitleGold, bold: true).Shadowed(1);
        parts.countLabel.Depth = 2;
        return parts;
    }

    /// <summary>An empty place of the army, kept hidden on the row as a template.</summary>
    static (SceneObject Icon, ReportArmyIcon Parts) ArmySlot(SceneObject row, string name)
    {
        var icon = Make.Child(row, name);
        icon.AddComponent<Floating>();
        var parts = icon.AddComponent<ReportArmyIcon>();
        Make.Sprite(icon, KitSprites.Slot, ArmySlotSize, ArmySlotSize);
        icon.SetActive(false);
        return (icon, parts);
    }

    static ReportArmyIcon UnitIcon(SceneObject row, string name, bool withCount)
    {
        var (icon, parts) = ArmySlot(row, name);
        var face = Make.Child(icon, "Face");
        parts.mainSprite = Make.Sprite(face, "", ArmyFace, ArmyFace);
        parts.mainSprite.Depth = 1;
        var count = Make.Words(Make.Child(icon, "Count"), Words(""), KitFonts.Small, KitColors.Parchment, bold: true).Shadowed(1);
        // The count keeps to the slot's lower right corner, so a long one stays off the next troop.
        count.Pivot = UiPivot.Right;
        count.Transform.LocalPosition = new Vector3(ArmySlotSize / 2 - 1, -ArmySlotSize / 2 + 8, 0);
        count.Depth = 2;
        parts.countLabel = count;
        count.SceneObject.SetActive(withCount);
        return parts;
    }
}
