using System.Globalization;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Ranking.Profile;

/// <summary>What both profile views write the same way: the statistics, the rates, the league rank and the experience.</summary>
public static class ProfileTexts
{
    public const string NoRankIcon = "None";

    /// <summary>Wins over battles as "00.0%"; no battles at all read "0.0%".</summary>
    public static string Rate(int wins, int losses)
    {
        float rate = (float)wins / (wins + losses);
        return float.IsNaN(rate) ? "0.0%" : (rate * 100).ToString("00.0", CultureInfo.InvariantCulture) + "%";
    }

    public static void SetUserGameProgress(UIPlayerInfo ui, UserGameProgress p)
    {
        (Label? Label, int Value)[] counts =
        [
            (ui.loginDaysCountLabel, p.loginDays), (ui.atkSuccessCountLabel, p.attackWins), (ui.atkFailureCountLabel, p.attackLoses),
            (ui.defSuccessCountLabel, p.defendWins), (ui.defFailureCountLabel, p.defendLose), (ui.hybridKilledCountLabel, p.totalKillOpponentHybrid),
            (ui.braveKilledCountLabel, p.killChallengers), (ui.intruderKilledCountLabel, p.killChallengers),
            (ui.throneDestroyedCountLabel, p.destroyDaemonThroneCount), (ui.devilRevivedCountLabel, p.myDevilReviveTimes), (ui.topTropiesCountLabel, p.maxTrophies),
            (ui.goldCollectedLabel, p.goldMineCollectionAmount), (ui.stoneCollectedLabel, p.stoneMineCollectionAmount), (ui.soulCollectedLabel, p.soulMineCollectionAmount),
            (ui.goldLootedLabel, p.goldPlunder), (ui.stoneLootedLabel, p.stonePlunder), (ui.soulLootedLabel, p.soulPlunder),
        ];
        foreach (var (label, value) in counts)
            if (label is not null) label.Text = value.ToString(CultureInfo.InvariantCulture);
        if (ui.atkSuccessRateLabel is { } atk) atk.Text = Rate(p.attackWins, p.attackLoses);
        if (ui.defSuccessRateLabel is { } def) def.Text = Rate(p.defendWins, p.defendLose);
    }

    /// <summary>The rank's icon and name; a rank without a row shows no icon and no name.</summary>
    public static void SetRank(UIPlayerInfo ui, Protocol.Tables.League.RankSetting? row)
    {
        if (ui.rankIconSprite is { } icon) icon.SpriteName = row?.iconName ?? NoRankIcon;
        if (ui.rankNameLabel is { } name) name.Text = row is null ? "" : Localization.Get(row.name.ToString(CultureInfo.InvariantCulture));
    }

    public static void SetGuild(UIPlayerInfo ui, GuildData? guild)
    {
        ui.guildObject?.SetActive(guild is not null);
        ui.noGuildObject?.SetActive(guild is null);
        if (ui.guildNameLabel is { } name) PlayerText.Show(name, guild?.guildInfo?.guildName ?? "");
        if (ui.guildIconSprite is { } icon)
            icon.SpriteName = guild?.guildInfo is { } info ? StaticTableData.instance.GetGuildFlagSetting(info.guildPortraitId)?.pictureName ?? "" : "";
    }

    /// <summary>The fraction as the home's experience bar words it: a whole percent.</summary>
    public static string Percent(float fraction) =>
        Math.Clamp((int)MathF.Round(100 * fraction, MidpointRounding.AwayFromZero), 0, 100).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";

    /// <summary>
    /// The bar fills to the fraction; the counter counts to the whole number nearest to the fraction (a half to the
    /// even one), so it ends at 1 only for a level as good as full.
    /// </summary>
    public static void SetExpPercent(UIPlayerInfo ui, float fraction)
    {
        if (ui.expTweenValue is { } number)
        {
            number.from = 0;
            number.to = (int)MathF.Round(fraction, MidpointRounding.ToEven);
            number.ResetToBeginning();
            number.PlayForward();
        }
        if (ui.expPercentLabel is { } words) words.Text = Percent(fraction);
        if (ui.expTweenSlider is { } bar)
        {
            bar.from = 0;
            bar.to = fraction;
            bar.ResetToBeginning();
            bar.PlayForward();
        }
    }
}
