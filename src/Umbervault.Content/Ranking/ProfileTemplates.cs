using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Ranking.Profile;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Ranking;

/// <summary>
/// The profile window: who the villain is on the left (league, name, level, trophies, guild), the lifetime deeds on
/// the right. The deeds stand from the start, their numbers blank until the server has counted them: a visited
/// player's profile fills them without showing the block itself.
/// </summary>
public static class ProfileTemplates
{
    public const int StatWidth = 184;

    // The level's row: the bar leaves room for its percent beside it, inside the card.
    const int BarWidth = 172, PercentWidth = 5 * Spacing.Unit;

    [Template(PlayerInfoController.PrefabPath)]
    static SceneObject Profile()
    {
        var window = Window<UIPlayerInfo>(Text.ProfileTitle, ui =>
                Row(Identity(ui), Deeds(ui).Grow()).Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide),
            1040, 560);
        var ui = window.GetComponent<UIPlayerInfo>()!;
        ui.closeButton = window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>();
        ui.uIPanel = window.GetComponent<Panel>();
        window.AddComponent<PlayerInfoView>();
        window.AddComponent<PlayerInfoController>();
        return window;
    }

    static SceneObject Identity(UIPlayerInfo ui)
    {
        var bar = ProgressBar(0).Size(BarWidth);
        var tween = bar.AddComponent<TweenSlider>();
        tween.Duration = 0.6f;
        ui.expTweenSlider = tween;
        // The counter only learns whether the level is as good as full (0 or 1): it stays out of sight, and the bar
        // shows how far the level has come.
        var counter = Title(Words("0"), KitFonts.Small).Hidden().AddComponent<TweenValue>();
        counter.Duration = 0.6f;
        ui.expTweenValue = counter;
        var column = Column(
                Picture("Rank_00", 104).Bind(out ui.rankIconSprite),
                RankingPieces.Line(out ui.rankNameLabel!, 280, KitFonts.Body, KitColors.TitleGold, alignment: TextAlignment.Center),
                RankingPieces.Line(out ui.nameLabel!, 320, KitFonts.Heading, KitColors.Parchment, alignment: TextAlignment.Center),
                SecondaryButton(Text.ProfileRename).Bind(out ui.renameButton),
                Row(Note(Text.ProfileLevel), RankingPieces.Line(out ui.lvLabel!, 40, KitFonts.Heading, KitColors.TitleGold), bar,
                    RankingPieces.Line(out ui.expPercentLabel!, PercentWidth, KitFonts.Small, KitColors.Parchment, alignment: TextAlignment.Right), counter.SceneObject).Gap(6),
                Row(Note(Text.ProfileTrophies), Spacer(), RankingPieces.Amount(RankingSprites.Trophy, out ui.trophyQuantityLabel!, 96, KitColors.TitleGold)),
                Divider(),
                Pages(
                    Row(Picture("Flag_01", 40).Bind(out ui.guildIconSprite), RankingPieces.Line(out ui.guildNameLabel!, 220)).Gap(Spacing.Unit).Bind(out ui.guildObject),
                    Note(Text.ProfileNoGuild).Bind(out ui.noGuildObject)))
            .Named("Identity").Gap(Spacing.Unit).Arrange(MainAlign.Center, CrossAlign.Center).Padded(Insets.All(Spacing.Wide)).Size(360);
        Make.Sprite(column, KitSprites.Card, 360, 460, sliced: true);
        return column.Fill();
    }

    static SceneObject Deeds(UIPlayerInfo ui)
    {
        var stats = Column(
                Title(Text.ProfileStats, KitFonts.Heading).Align(CrossAlign.Start),
                Row(Stats(
                        (Text.StatLoginDays, l => ui.loginDaysCountLabel = l), (Text.StatAttackWins, l => ui.atkSuccessCountLabel = l),
                        (Text.StatAttackLosses, l => ui.atkFailureCountLabel = l), (Text.StatAttackRate, l => ui.atkSuccessRateLabel = l),
                        (Text.StatDefendWins, l => ui.defSuccessCountLabel = l), (Text.StatDefendLosses, l => ui.defFailureCountLabel = l),
                        (Text.StatDefendRate, l => ui.defSuccessRateLabel = l), (Text.StatTopTrophies, l => ui.topTropiesCountLabel = l),
                        (Text.StatHybrids, l => ui.hybridKilledCountLabel = l)),
                    Stats(
                        (Text.StatChallengers, l => ui.braveKilledCountLabel = l), (Text.StatIntruders, l => ui.intruderKilledCountLabel = l),
                        (Text.StatThrones, l => ui.throneDestroyedCountLabel = l), (Text.StatRevives, l => ui.devilRevivedCountLabel = l),
                        (Text.StatGoldMined, l => ui.goldCollectedLabel = l), (Text.StatStoneMined, l => ui.stoneCollectedLabel = l),
                        (Text.StatSoulMined, l => ui.soulCollectedLabel = l), (Text.StatGoldLooted, l => ui.goldLootedLabel = l),
                        (Text.StatStoneLooted, l => ui.stoneLootedLabel = l), (Text.StatSoulLooted, l => ui.soulLootedLabel = l)))
                    .Arrange(MainAlign.Start, CrossAlign.Start).Gap(Spacing.Padding))
            // The two columns share the width the card leaves, their numbers at the far right of each, so the deeds
            // end as far inside the frame's right edge as the card starts inside its left.
            .Named("Progress").Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Unit);
        ui.progressParent = stats;
        return Pages(stats).Fill();
    }

    static SceneObject Stats(params (string Key, Action<Label> Bind)[] rows) =>
        Column([.. rows.Select(row =>
        {
            var line = Row(RankingPieces.Line(out var caption, StatWidth, KitFonts.Small, KitColors.ParchmentMuted, bold: false), Spacer(),
                RankingPieces.Line(out var value, 104, KitFonts.Body, KitColors.Parchment, alignment: TextAlignment.Right)).Gap(Spacing.Unit);
            caption.Key = row.Key;
            row.Bind(value);
            return line;
        })]).Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(6).Grow();
}
