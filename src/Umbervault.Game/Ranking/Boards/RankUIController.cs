using Umbervault.Engine;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Game.Startup;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Ranking;

namespace Umbervault.Game.Ranking.Boards;

/// <summary>
/// The leaderboard tab: fetches the board a button names (with a 15-second budget), hands it to the view and runs
/// the row actions: mail, a visit, a guild invitation, and the guild windows and crown rewards it opens.
/// </summary>
public sealed partial class RankUIController : BaseComponet
{
    public const float AnswerBudgetSeconds = 15f;
    public const string TimeoutTitle = "65001", TimeoutText = "200007";

    public RankUIView? view;
    [NonSerialized] public Action<string, string>? sendMailAciton;

    protected override void OnCreate()
    {
        if (view is null) return;
        view.SetRankButtonAction(RequestRankData);
        view.SetSubPanelCloseButtonAction(CloseSubPanel);
        view.SetSendMailButtonAction(RankSendMail);
        view.SetVisitButtonAction(Visit);
        view.SetInviteButtonAction(SendGuildInvitation);
        view.SetRankBarAction(OpenGuildData);
        view.SetGuildRewardButtonAction(OpenGuildRankRewardList);
    }

    public void Open() => Show(true);

    /// <summary>
    /// Hides the boards and closes a guild's panels opened from them: those stand on the trophy window, not on the
    /// boards, and would stay over the other tab.
    /// </summary>
    public void Close()
    {
        panels?.CloseAll();
        Show(false);
    }

    public void SetSendMailAciton(Action<string, string>? action) => sendMailAciton = action;

    public void RequestRankData(CMD_ID code)
    {
        Invoke(nameof(RequestTimeoutAction), AnswerBudgetSeconds);
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(code, new GetPersonalTrophyRankingListREQ(), answer => RequestRankDataReaction(answer, code));
    }

    /// <summary>Shows the board; an answer after the window went only hides the overlay.</summary>
    public void RequestRankDataReaction(Command answer, CMD_ID code)
    {
        NetworkLoading.instance?.Show(false);
        if (IsDestroyed) return;
        CancelInvoke(nameof(RequestTimeoutAction));
        if (view is not { } v) return;
        byte[] data = answer.Data ?? [];
        switch (code)
        {
            case CMD_ID.GetPersonalTrophyRankingList or CMD_ID.GetPersonalHonorRankingList: v.SetRankData(Serializer.Deserialize<GetPersonalTrophyRankingListACK>(data)); break;
            case CMD_ID.GetGuildTrophyRankingList: v.SetRankData(Serializer.Deserialize<GetGuildTrophyRankingListACK>(data)); break;
            case CMD_ID.GetGuildCrownRankingList: v.SetRankData(Serializer.Deserialize<GetGuildCrownRankingListACK>(data)); break;
        }
        v.SetRankType(code);
        v.SetTimeLabelActive(code);
        v.SetPlayerInfoActive(code is CMD_ID.GetGuildTrophyRankingList or CMD_ID.GetGuildCrownRankingList ? UserData.instance.HasGuild() : true);
        v.SetSubPanelActive(true);
        BackButtonManager.Instance?.AddBackAction(CloseSubPanel);
    }

    /// <summary>No answer in time: the game cannot go on, and its only button starts it again.</summary>
    public void RequestTimeoutAction()
    {
        if (LoadingPage.isLoadingPageExists) LoadingPage.Instance.FadeOut();
        NetworkLoading.instance?.Show(false);
        var content = new MessageBox_PatternA.MessageContent
        {
            Title = Localization.Get(TimeoutTitle), Content = Localization.Get(TimeoutText), BtnString = Localization.Get(Text.Ok),
        };
        content.BtnOnClick += Data.Services.CommonService.ReStartGame;
        MessageShowService.ShowFatalErrorMessage(content);
    }

    public void CloseSubPanel()
    {
        view?.CloseInteractiveWindow();
        view?.SetSubPanelActive(false);
        BackButtonManager.Instance?.RemoveActon(CloseSubPanel);
    }

    public void RankSendMail(RankBarController bar)
    {
        if (bar.rankData is not { } row) return;
        // The pop-up would cover the letter's dialog.
        view?.CloseInteractiveWindow();
        sendMailAciton?.Invoke(row.userId, row.userName);
    }

    /// <summary>Behind the loading page to the ranked player's dungeon; the mode change rebuilds the scene.</summary>
    public void Visit(RankBarController bar)
    {
        if (bar.rankData is not { } row) return;
        Invoke(nameof(RequestTimeoutAction), AnswerBudgetSeconds);
        LoadingPage.Instance.FadeIn(() =>
        {
            BackButtonManager.Instance?.RemoveActon(CloseSubPanel);
            RankingVisits.Visit(row.userId, () =>
            {
                if (EngineObject.IsAlive(this)) CancelInvoke(nameof(RequestTimeoutAction));
            });
        });
    }
}
