/*
 * Adds the matching phase's texts to the flow of PhaseScreen. When an opponent is known, a further
 * request fetches that guild's data, because the opponent answer is used only for its id; the
 * overlay stays up until the name arrives. Without an opponent the search is shown as still
 * running.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Window.States;

/// <summary>The matching phase: the opponent's name once one is found, else that the search goes on.</summary>
[StateClass(StatePrefixes.GuildWar)]
public sealed class OpponentMatching(GuildWarController controller, int stateID) : PhaseScreen(controller, stateID)
{
    public const string GuildName = "{GuildName}";

    protected override string TitleKey => Text.GuildWarMatchingTitle;

    protected override void UpdateOpponentCountDown(bool matched)
    {
        // Both cases count down to the end of this phase, unlike the base, which points a guild
        // without an opponent to the next sign-up.
        string text = WarScreens.CountDown(Text.GuildWarMatchingEndsIn, PhaseEnd);
        if (matched) view?.SetMatchedCountDownTimeTipMessage(text);
        else view?.SetMatchingCountDownTimeTipMessage(text);
    }

    protected override void Matched(GetGuildBattleOpponentGuildIdACK ack) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildData, new GetGuildDataREQ { guildId = ack.opponentGuildId }, RequestOpponentGuildNameReaction);

    public void RequestOpponentGuildNameReaction(Command cmd)
    {
        WarScreens.Loading(false);
        if (!WarScreens.IsOpen(controller)) return;
        // Any missing link, from the guild data down to the name, ends in an empty name, so the
        // text is still set.
        string name = Serializer.Deserialize<GetGuildDataACK>(cmd.Data ?? []).guildData?.guildInfo?.guildName ?? "";
        view?.SetMatchedVisible(true);
        view?.SetMatchedName(CommonFunction.StringFormat(Localization.Get(Text.GuildWarMatchedWith), GuildName, name));
    }

    /// <summary>
    /// Replaces the base's match-fail message, since in this phase no opponent yet is not a final
    /// result.
    /// </summary>
    protected override void NoOpponent()
    {
        WarScreens.Loading(false);
        view?.SetMatchingVisible(true);
    }
}
