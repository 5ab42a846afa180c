/*
 * Shows the result of the guild's last war and turns its three buttons into guild-war actions.
 * Hook ties each button to a method that only raises an action; the state on screen decides what
 * that action does. The Settlement state hands the newest history to SetSettlement, which calls
 * the smaller setters, and refreshes the sign-up countdown on its own through
 * SetNextApplicationTime. Widgets left null are skipped.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Window.Settlement;

/// <summary>
/// The settlement screen of the peace phase: whether the guild fought the last war, its outcome and crowns, both
/// guilds, and the time until the next sign-up opens.
/// </summary>
public sealed class SettlementView : WarPanel
{
    public Button? closeButton, battleRecordButton, instructionButton;
    public SceneObject? participateObject, notParticipateObject, victoryObject, defeatObject, tieObject;
    public SettlementGuildView? left, right;
    public Label? crown, nextApplicationTime;

    protected override void Hook()
    {
        On(closeButton, Close);
        On(battleRecordButton, OnClickBattleRecord);
        On(instructionButton, OnClickInstruction);
    }

    public void Close() => Raise(GuildWarEventArgs.Action.ReturnClick);

    public void OnClickBattleRecord() => Raise(GuildWarEventArgs.Action.RecordClick);

    public void OnClickInstruction() => Raise(GuildWarEventArgs.Action.InstructionClick);

    /// <summary>The last war, or none when the guild took no part in it.</summary>
    public void SetSettlement(GuildBattleHistory? history)
    {
        // The participation switch comes first because it also serves the null case: without a
        // history the method stops here, and outcome, crowns and guild panels keep what they had.
        SetParticipate(history is not null);
        if (history is null) return;
        SetOutCome(history.battleOutcome);
        SetCrown(history.gainCrowns.ToString());
        // The history supplies only the opponent's flag and name, so the own guild's come from the
        // player's data. Without that data the left panel gets flag id 0 and an empty name.
        var own = UserData.instance.GetGuildData()?.guildInfo;
        if (left is not null) SetSettlementGuildView(left, own?.guildPortraitId ?? 0, own?.guildName ?? "");
        if (right is not null) SetSettlementGuildView(right, history.opponentGuildPortraitId, history.opponentGuildName);
    }

    public void SetParticipate(bool participated)
    {
        participateObject?.SetActive(participated);
        notParticipateObject?.SetActive(!participated);
    }

    public void SetOutCome(GuildBattleOutcome outcome)
    {
        // Each object is set on every call, so an earlier outcome is cleared: a defeat gives
        // victory off, defeat on, tie off. An outcome outside these three turns them all off.
        victoryObject?.SetActive(outcome == GuildBattleOutcome.GuildBattleVictory);
        defeatObject?.SetActive(outcome == GuildBattleOutcome.GuildBattleDefeat);
        tieObject?.SetActive(outcome == GuildBattleOutcome.GuildBattleTie);
    }

    public void SetCrown(string text)
    {
        if (crown is not null) crown.Text = text;
    }

    public static void SetSettlementGuildView(SettlementGuildView guild, long portraitID, string guildName)
    {
        // The portrait id is a key into the flag table, not a sprite name. An id without a row
        // there gives an empty sprite name.
        guild.SetPortrait(StaticTableData.instance.GetGuildFlagSetting(portraitID)?.pictureName ?? "");
        guild.SetGuildName(guildName);
    }

    public void SetNextApplicationTime(string text)
    {
        if (nextApplicationTime is not null) nextApplicationTime.Text = text;
    }
}
