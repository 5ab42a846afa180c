using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.GuildWar.Map;
using Umbervault.Game.GuildWar.Window.Report;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.GuildWar;

/// <summary>The parts of the battle report: a guild's panel, one attack's row, a side's board of attackers and its lines.</summary>
internal static class ReportPieces
{
    const string SheetName = "Sheet";
    const string ReplayIcon = "bhud_next";

    public static SceneObject GuildInfo(out GuildWarGuildInfoView info, int width) => GuildInfo<GuildWarGuildInfoView>(out info, width);

    /// <summary>A guild's panel of the given kind: flag, attacks, crowns and name.</summary>
    public static SceneObject GuildInfo<T>(out T info, int width) where T : GuildWarGuildInfoView, new()
    {
        // Room for "30/30" and three-figure crowns; a longer count shrinks to its line rather than being cut.
        var card = Column(
                Row(WarPieces.Flag(out var flag, 40), Picture(WarPieces.Swords, Spacing.SmallIcon), WarPieces.Line(out var attacks, 72, KitFonts.Body),
                    WarPieces.Crowns(out var crowns, 48)).Gap(4),
                WarPieces.Line(out var name, width - 2 * Spacing.Unit, KitFonts.Body, KitColors.TitleGold, alignment: TextAlignment.Center))
            .Gap(4).Padded(Insets.Symmetric(Spacing.Unit, Spacing.Unit));
        attacks.Overflow = crowns.Overflow = LabelOverflow.ShrinkContent;
        WarPieces.Backing(card);
        info = card.AddComponent<T>();
        (info.guildFlag, info.guildName, info.guildAttackNumber, info.guildScore) = (flag, name, attacks, crowns);
        return card;
    }

    /// <summary>One attack: each guild's half beside the time and the replay button.</summary>
    public static SceneObject Item(int height)
    {
        using var _ = TemplateScope.Begin();
        var middle = Column(
                WarPieces.Line(out var time, 96, KitFonts.Small, KitColors.ParchmentMuted, bold: false, TextAlignment.Center),
                IconButton(ReplayIcon, 40).Named("Replay").Bind(out Button replay),
                Note(Text.GuildWarNoReplay).Hidden().Bind(out SceneObject noReplay))
            // The row gives the column its whole height: the time and the button stand in its middle, the time clear
            // of the card's top edge.
            .Arrange(MainAlign.Center, CrossAlign.Center).Gap(2);
        var row = Row(Half(out var left), middle, Half(out var right))
            .Named("ReportItem").Gap(Spacing.Unit).Padded(Insets.Symmetric(Spacing.Unit, 0)).Size(0, height);
        WarPieces.Backing(row);
        var item = row.AddComponent<GuildWarBattleReportItem>();
        (item.time, item.left, item.right, item.replayButton, item.cantPlayReplay) = (time, left, right, replay, noReplay);
        return row;
    }

    /// <summary>The name of a half's member name and defender tag, which the list prints at one size.</summary>
    public const string NameLine = "Name";

    static SceneObject Half(out GuildWarBattleReportContentUnit unit)
    {
        var attack = Column(
                WarPieces.Line(out var name, 196, KitFonts.Body),
                Row(WarPieces.Line(out var destruction, 56, KitFonts.Small, KitColors.Progress), Stars.Row(out var stars, Spacing.SmallIcon)).Gap(4))
            .Named("Attack").Arrange(MainAlign.Center, CrossAlign.Start).Gap(2);
        var defend = Column(
                WarPieces.Caption(Text.GuildWarDefends, 196, KitFonts.Small, KitColors.ParchmentMuted, TextAlignment.Left),
                WarPieces.Line(out var tag, 196, KitFonts.Body))
            .Named("Defend").Arrange(MainAlign.Center, CrossAlign.Start).Gap(2);
        var half = Pages(attack, defend).Size(200, 0);
        // A long name or tag shrinks to its line, so a row shows every member's name whole; both keep to the left edge.
        name.Overflow = tag.Overflow = LabelOverflow.ShrinkContent;
        name.Pivot = tag.Pivot = UiPivot.Left;
        name.SceneObject.Name = tag.SceneObject.Name = NameLine;
        var a = attack.AddComponent<GuildWarBattleReportAttack>();
        (a.guildMemberName, a.destruction, a.star) = (name, destruction, stars);
        var d = defend.AddComponent<GuildWarBattleReportDefend>();
        d.guildMemberTag = tag;
        unit = half.AddComponent<GuildWarBattleReportContentUnit>();
        (unit.guildWarBattleReportAttack, unit.guildWarBattleReportDefend) = (a, d);
        return half.Grow();
    }

    /// <summary>A side's attackers on a sheet that folds open ("In") and shut ("Out") under its two tabs.</summary>
    public static SceneObject Board(out GuildWarBattleReportAttackerBoard board, int width)
    {
        KitList? lines = null;
        var sheet = List(Text.GuildWarNoAttackers, AttackerLineHeight + Spacing.Gap).Bind(out lines).Named(SheetName).Size(width, 200);
        var tabs = Pages(
            SecondaryButton(Text.GuildWarAttackers).Bind(out Button open),
            SecondaryButton(Text.GuildWarHideAttackers).Bind(out Button shut));
        var root = Column(tabs, sheet).Named("AttackerBoard").Gap(4);
        board = root.AddComponent<GuildWarBattleReportAttackerBoard>();
        board.inButton = open;
        board.outButton = shut;
        board.grid = lines!.Content;
        board.item = AttackerLine();
        root.AddComponent<FoldingSheet>().Sheet = sheet;
        // The board opens folded, so the report does not flash its attackers before folding them away.
        sheet.Transform.LocalScale = new Vector3(1, 0, 1);
        sheet.SetActive(false);
        board.animator = root.AddComponent<Animator>();
        board.animator.Controller = Folding();
        return root;
    }

    // Each fold ends in a state that holds the sheet where the fold left it.
    static AnimatorController Folding()
    {
        var shut = new Vector3(1, 0, 1);
        var controller = new AnimatorController("AttackerBoard");
        var outFold = controller.AddState(GuildWarBattleReportAttackerBoard.OutState, new AnimationClip("BoardOut") { Length = 0.15f }
            .Curve(SheetName, TransformProperty.Scale, new Keyframe(0, Vector3.One), new Keyframe(0.15f, shut)));
        var outHeld = controller.AddState("Shut", new AnimationClip("BoardShut") { Length = 0.05f }
            .Curve(SheetName, TransformProperty.Scale, new Keyframe(0, shut), new Keyframe(0.05f, shut)).Event(0, nameof(FoldingSheet.Shut)));
        var inFold = controller.AddState(GuildWarBattleReportAttackerBoard.InState, new AnimationClip("BoardIn") { Length = 0.15f }
            .Curve(SheetName, TransformProperty.Scale, new Keyframe(0, shut), new Keyframe(0.15f, Vector3.One)).Event(0, nameof(FoldingSheet.Unfold)));
        var inHeld = controller.AddState("Open", new AnimationClip("BoardOpen") { Loop = true }
            .Curve(SheetName, TransformProperty.Scale, new Keyframe(0, Vector3.One), new Keyframe(1, Vector3.One)));
        outFold.Then(outHeld);
        inFold.Then(inHeld);
        return controller;
    }

    // An attacker's line: the name over one row a slot, so each attack's defender tag and name read whole.
    const int AttackerLineWidth = 200, SlotHeight = 20, AttackerLineHeight = KitFonts.Small + 8 + 2 * SlotHeight;
    const int SlotStars = 12, SlotGap = 4;

    static SceneObject AttackerLine()
    {
        using var _ = TemplateScope.Begin();
        var row = Column(WarPieces.Line(out var name, AttackerLineWidth, KitFonts.Small, KitColors.TitleGold), Slot(out var first), Slot(out var second))
            .Named("AttackerLine").Gap(0).Padded(Insets.Symmetric(4, 0)).Arrange(MainAlign.Start, CrossAlign.Start);
        var line = row.AddComponent<GuildWarBattleReportAttackerItem>();
        line.guildMemberName = name;
        line.attackTimes = [first, second];
        return row;
    }

    static SceneObject Slot(out GuildWarBattleReportAttackTime slot)
    {
        // The tag and name take what the stars leave of the line, from its left edge; a name too long even for that shrinks to it.
        int tagWidth = AttackerLineWidth - Stars.Count * SlotStars - (Stars.Count - 1) * 2 - SlotGap;
        var used = Row(WarPieces.Line(out var tag, tagWidth, 14, KitColors.Parchment, bold: false), Stars.Row(out var stars, SlotStars))
            .Named("Use").Gap(SlotGap).Arrange(MainAlign.Start);
        tag.Overflow = LabelOverflow.ShrinkContent;
        tag.Pivot = UiPivot.Left;
        var unused = WarPieces.Caption(Text.GuildWarAttackUnused, AttackerLineWidth, 14, KitColors.ParchmentMuted, TextAlignment.Left).Named("NotUse");
        var holder = Pages(used, unused).Size(AttackerLineWidth, SlotHeight);
        slot = holder.AddComponent<GuildWarBattleReportAttackTime>();
        (slot.use, slot.notUse, slot.defenderTag, slot.guildWarStarsView) = (used, unused, tag, stars);
        return holder;
    }
}
