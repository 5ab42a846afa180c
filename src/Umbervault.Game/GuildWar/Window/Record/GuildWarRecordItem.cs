/*
 * Fills one row of the war history from a GuildBattleHistory and passes clicks on its report
 * button on to whoever listens. SetGuildWarRecord stores the history first and then pushes each
 * value into its widget through the small setters, which skip widgets that are not assigned. The
 * stored history is what a later click hands to detailOnClick and what GuildWarRecordView sorts
 * its rows by.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.GuildWar.Window.States;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Window.Record;

/// <summary>One past war in the record list: tier, age, both guilds' flags and crowns, outcome, and its report button.</summary>
public sealed class GuildWarRecordItem : Component
{
    /// <summary>
    /// The token handed to StringFormat together with the tier's member count; the localized text
    /// has to carry the same spelling, braces included.
    /// </summary>
    public const string ParticipantCount = "{ParticipantCount}";

    public Label? raceParticipateNumber, time, leftScore, rightScore, rightGuildName, gainCrowns;
    public Sprite? leftGuildFlag, rightGuildFlag;
    public SceneObject? victory, defeat, tie;
    public Button? detailButton;
    /// <summary>
    /// Null until SetGuildWarRecord runs; until then a click on the report button raises nothing.
    /// </summary>
    [NonSerialized] public GuildBattleHistory? guildBattleHistory;

    /// <summary>
    /// Raised with the row's own history, so a listener needs no lookup from row to war.
    /// </summary>
    public event Action<GuildBattleHistory>? detailOnClick;

    protected override void OnCreate() => detailButton?.OnClick.Add(DetailClicked);

    protected override void OnDestroy() => detailButton?.OnClick.Remove(DetailClicked);

    void DetailClicked()
    {
        if (guildBattleHistory is { } history) detailOnClick?.Invoke(history);
    }

    public void SetGuildWarRecord(GuildBattleHistory history)
    {
        // Kept by reference for the click and for the list's sort, which reads finishTime from it.
        guildBattleHistory = history;
        var tier = StaticTableData.instance.GetGuildWarCompetitionSetting(history.raceLevel);
        // A raceLevel without a table entry shows 0 members instead of failing.
        SetRaceParticipateNumber(CommonFunction.StringFormat(Localization.Get(Text.GuildWarTierMembers), ParticipantCount, (tier?.participantCount ?? 0).ToString()));
        // Not raised to 0: a war the server dates ahead shows as it is.
        SetTime(WarScreens.Elapsed(Text.GuildAgo, history.finishTime));
        // The guild's flag of today, whatever it flew in that war.
        SetLeftGuildFlag(FlagOf(UserData.instance.GetGuildData()?.guildInfo?.guildPortraitId ?? 0));
        // The left side is the player's guild, so its score is the crowns that guild gained; the
        // opponent's crowns go to the right.
        SetLeftScore(history.gainCrowns.ToString());
        SetOutCome(history.battleOutcome);
        SetGainCrowns(history.gainCrowns.ToString());
        SetRighttGuildFlag(FlagOf(history.opponentGuildPortraitId));
        SetRightScore(history.opponentGainCrowns.ToString());
        SetRightGuildName(history.opponentGuildName);
    }

    /// <summary>
    /// Falls back to an empty sprite name when the id has no flag setting, which includes the 0
    /// passed while the player's guild data is missing, if the table has no entry for 0.
    /// </summary>
    static string FlagOf(long id) => StaticTableData.instance.GetGuildFlagSetting(id)?.pictureName ?? "";

    /// <summary>The crowns of a war with their sign: won on a victory, the opponent's lost on a defeat, none on a tie.</summary>
    public static string GetCrown(GuildBattleHistory? history) => history?.battleOutcome switch
    {
        GuildBattleOutcome.GuildBattleVictory => "+" + history.gainCrowns,
        GuildBattleOutcome.GuildBattleDefeat => "-" + history.opponentGainCrowns,
        GuildBattleOutcome.GuildBattleTie => "0",
        _ => "",
    };

    public void SetRaceParticipateNumber(string text) => Put(raceParticipateNumber, text);
    public void SetTime(string text) => Put(time, text);
    public void SetLeftGuildFlag(string sprite) => Put(leftGuildFlag, sprite);
    public void SetLeftScore(string text) => Put(leftScore, text);
    public void SetGainCrowns(string text) => Put(gainCrowns, text);
    public void SetRighttGuildFlag(string sprite) => Put(rightGuildFlag, sprite);
    public void SetRightScore(string text) => Put(rightScore, text);
    public void SetRightGuildName(string text) => Put(rightGuildName, text);

    /// <summary>
    /// Sets all three marks on each call, so at most one stays visible; an outcome outside these
    /// three hides them all.
    /// </summary>
    public void SetOutCome(GuildBattleOutcome outcome)
    {
        victory?.SetActive(outcome == GuildBattleOutcome.GuildBattleVictory);
        defeat?.SetActive(outcome == GuildBattleOutcome.GuildBattleDefeat);
        tie?.SetActive(outcome == GuildBattleOutcome.GuildBattleTie);
    }

    static void Put(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }

    static void Put(Sprite? sprite, string name)
    {
        if (sprite is not null) sprite.SpriteName = name;
    }
}
