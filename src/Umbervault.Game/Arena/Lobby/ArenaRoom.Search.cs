/*
 * Runs the opponent search of a waiting team and applies the server's pushes to the room.
 * StartBattle only sends the request; StartToMatch, reached through the start push, sets searching
 * and the end time that Update counts down to. PushMatchingResult then either hands the match to
 * the main game's state machine or calls EndSearch. PushJoinTeam and PushLeaveTeam change
 * teamMembers and the left panel together, so both show the same team.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Net;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Notices;

namespace Umbervault.Game.Arena.Lobby;

public sealed partial class ArenaRoom
{
    /// <summary>The leader of a full team starts the search; the countdown begins with the server's start push.</summary>
    void StartBattle()
    {
        if (!IAmTeamLeader() || searching) return;
        if (!IsFull())
        {
            MessageService.ShowTip(Localization.Get(Text.ArenaTeamNotFull));
            return;
        }
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.SearchOpponent, null, cmd =>
        {
            // Success leaves the loading overlay up, because StartToMatch hides it when the start
            // push arrives; any other code hides it here and shows the tip.
            if (Serializer.Deserialize<SearchOpponentACK>(cmd.Data ?? []).responseCode == SearchOpponentACK.ResponseCode.Success) return;
            NetworkLoading.instance?.Show(false);
            ShowMatchingTip();
        });
    }

    void PushStartToMatch() => StartToMatch();

    public void StartToMatch()
    {
        if (searching) return;
        NetworkLoading.instance?.Show(false);
        searching = true;
        // An end time on the real-time clock is kept rather than a counter, so Update can work out
        // what remains at any frame: at clock 100 with 30 seconds the search ends at 130.
        searchEndTime = Time.RealtimeSinceStartup + countDownSeconds;
        Panel?.UpdateCountDownTime(CommonFunction.TimeToString(countDownSeconds));
        Panel?.CountDownVisible(true);
        CheckCanStartBattle();
    }

    void PushMatchingResult(PushMatchingResult result)
    {
        switch (result.responseCode)
        {
            // The type needs its longer name here because the plain name would bind to this
            // method.
            case Protocol.Messages.Notices.PushMatchingResult.ResponseCode.Success:
                if (result.opponent is { } opponent) Panel?.SetRightTeam(opponent, result.opponentTeamMemeber);
                MainGameController.instance?.fsm?.PerformTransition((int)StateID.GuildArenaInitState, [result]);
                break;
            case Protocol.Messages.Notices.PushMatchingResult.ResponseCode.Failed:
                MessageService.ShowTip(Localization.Get(Text.ArenaSearchFailed));
                EndSearch();
                break;
            case Protocol.Messages.Notices.PushMatchingResult.ResponseCode.MemberLeft:
                EndSearch();
                break;
        }
    }

    void EndSearch()
    {
        searching = false;
        Panel?.CountDownVisible(false);
        CheckCanStartBattle();
    }

    /// <summary>Others joined: the own record, if the push repeats it, is left out.</summary>
    void PushJoinTeam(PushJoinTeam push)
    {
        var joiners = push.teamember.ToList();
        var own = UserData.instance.userAccountInfo?.userID;
        // FindIndex gives -1 when the own record is absent, and the pattern then skips the
        // removal. With the own record in the middle, [A, own, B] becomes [A, B].
        if (joiners.FindIndex(m => m.userId == own) is var index and >= 0) joiners.RemoveAt(index);
        teamMembers?.AddRange(joiners);
        Panel?.AddLeftTeamMember(joiners);
        CheckCanStartBattle();
    }

    /// <summary>Members left; when the leader is among them the team is gone and everyone returns to the list.</summary>
    void PushLeaveTeam(PushLeaveTeam push)
    {
        bool leaderLeft = false;
        foreach (var leaver in push.teamember)
        {
            // The flag gathers over the whole loop, so every leaver is removed before the room is
            // left.
            leaderLeft |= leaver.userId == team?.leaderId;
            if (teamMembers?.FindIndex(m => m.userId == leaver.userId) is { } index and >= 0) teamMembers.RemoveAt(index);
        }
        Panel?.RemoveLeftTeamMember(push.teamember);
        CheckCanStartBattle();
        if (!leaderLeft) return;
        MessageService.ShowTip(Localization.Get(Text.ArenaLeaderLeft));
        Go(Guild.Controller.StateID.ArenaRoomList, []);
    }
}
