/*
 * Passes the room state's calls on to two team panels, the start button and the countdown, and
 * raises events for the buttons. It keeps no room state of its own: ArenaRoom decides what is
 * shown and calls in. The left methods work on ourTeamInfo and SetRightTeam on enemyTeamInfo,
 * through shared helpers that do nothing when a panel is null.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Notices;

namespace Umbervault.Game.Arena.Lobby;

/// <summary>The panel of one arena team: the own team on the left, the opponent on the right once matched, and the search countdown.</summary>
public sealed class ArenaRoomView : BaseComponet
{
    public const string PrefabPath = "UI/Guild/Panel_ArenaRoom";

    public Button? closeButton, voiceChatButton, startBattleButton;
    public UIGrayView? startBattleButtonGray;
    public ArenaRoomTeamInfoView? ourTeamInfo, enemyTeamInfo;
    public SceneObject? searchingObject;
    public Label? searchingCountDownTime;

    public event Action? close, voiceChat, startBattle;

    protected override void OnCreate()
    {
        // Leaving may be refused, so the close button asks the state instead of hiding the window itself.
        closeButton?.OnClick.Clear();
        closeButton?.OnClick.Add(() => close?.Invoke());
        voiceChatButton?.OnClick.Add(() => voiceChat?.Invoke());
        startBattleButton?.OnClick.Add(() => startBattle?.Invoke());
    }

    public void SetArenaRoomTeamInfoView(ArenaRoomTeamInfoView? panel, Team team, List<TeamMember>? members) => panel?.Set(team, members);

    public void AddTeamMember(ArenaRoomTeamInfoView? panel, List<TeamMember> members) => panel?.AddTeamMember(members);

    public void RemoveTeamMember(ArenaRoomTeamInfoView? panel, List<TeamMember> members) => panel?.RemoveTeamMember(members);

    public void SetLeftTeam(Team team, List<TeamMember>? members) => SetArenaRoomTeamInfoView(ourTeamInfo, team, members);

    /// <summary>
    /// Called when a match is found, just before the game flow takes over; until then the right
    /// panel has no rows.
    /// </summary>
    public void SetRightTeam(Team team, List<TeamMember>? members) => SetArenaRoomTeamInfoView(enemyTeamInfo, team, members);

    public void AddLeftTeamMember(List<TeamMember> members) => AddTeamMember(ourTeamInfo, members);

    public void RemoveLeftTeamMember(List<TeamMember> members) => RemoveTeamMember(ourTeamInfo, members);

    /// <summary>
    /// Visibility follows leadership and is set on entering the room, while SetCanStartBattle only
    /// grays the button as members and the search change.
    /// </summary>
    public void SetStartBattleButtonVisible(bool visible) => startBattleButton?.SceneObject.SetActive(visible);

    public void SetCanStartBattle(bool can) => startBattleButtonGray?.SetGray(!can);

    public void CountDownVisible(bool visible) => searchingObject?.SetActive(visible);

    /// <summary>
    /// Takes finished text; ArenaRoom formats the seconds, both when the search starts and on every
    /// update while it runs.
    /// </summary>
    public void UpdateCountDownTime(string text)
    {
        if (searchingCountDownTime is not null) searchingCountDownTime.Text = text;
    }

    /// <summary>Empties both team panels.</summary>
    public void RecycleObejct()
    {
        // Both sides are closed whether or not a match was found, since closing a panel without
        // rows only hides its header.
        ourTeamInfo?.Close();
        enemyTeamInfo?.Close();
    }
}
