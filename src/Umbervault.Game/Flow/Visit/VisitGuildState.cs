using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Flow.Screens;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Flow.Visit;

/// <summary>
/// The visited player's guild: its information window, fetched behind the wait overlay, and from it the member
/// list. The back key closes the member list first, then the guild.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class VisitGuildState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public readonly Transition toEdit = new((int)StateID.VisitState);

    public object? currentInfoMainView;
    public object? currentMemberView;

    string GuildId => MainGameModel.instance?.visitModel?.GetGuildID() ?? "";

    bool IsCurrent => controller.GetCurrentState() == stateID;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildData, new GetGuildDataREQ { guildId = GuildId }, cmd =>
        {
            NetworkLoading.instance?.Show(false);
            if (!IsCurrent || Serializer.Deserialize<GetGuildDataACK>(cmd.Data ?? []).guildData is not { } guild) return;
            currentInfoMainView = BattleScreens.Current.OpenGuildInfo(guild, OnNotification);
            BackButtonManager.Instance?.AddBackAction(GoBack);
        });
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        switch (BattleScreens.GuildAction(e))
        {
            case BattleScreens.GuildMemberClick: OpenMembers(); break;
            case BattleScreens.GuildInfoMainClose: GoBack(); break;
            case BattleScreens.GuildMemberClose: CloseMembers(); break;
        }
    }

    void OpenMembers()
    {
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildMember, new GetGuildMemberREQ { guildId = GuildId }, cmd =>
        {
            NetworkLoading.instance?.Show(false);
            if (!IsCurrent || currentMemberView is not null) return;
            var members = Serializer.Deserialize<GetGuildMemberACK>(cmd.Data ?? []).guildMemberList;
            currentMemberView = BattleScreens.Current.OpenGuildMembers(members, OnNotification);
            BackButtonManager.Instance?.AddBackAction(CloseMembers);
        });
    }

    public void CloseMembers()
    {
        if (currentMemberView is null) return;
        BattleScreens.Current.CloseGuildWindow(currentMemberView);
        currentMemberView = null;
        BackButtonManager.Instance?.RemoveActon(CloseMembers);
    }

    public void GoBack()
    {
        BackButtonManager.Instance?.RemoveActon(GoBack);
        controller.fsm?.PerformTransition(toEdit);
    }

    public override void OnExit()
    {
        CloseMembers();
        BackButtonManager.Instance?.RemoveActon(GoBack);
        BattleScreens.Current.CloseGuildWindow(currentInfoMainView);
        currentInfoMainView = null;
    }
}
