using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Flow;
using Umbervault.Game.Guild;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Net;
using Umbervault.Game.Ranking.Profile;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Hud;

// The visited player's information window: made once a visit, filled by the guild and progress answers as they come.
public partial class VisitUIView
{
    public void OpenPlayerInfo()
    {
        if (!EngineObject.IsAlive(playerInfoView))
        {
            NetworkLoading.instance?.Show(true);
            playerInfoView = ResourceService.CreateSceneObject(PlayerInfoPath, null, false);
            if (playerInfoView is { } window)
            {
                window.SetActive(false);
                UIMgr.instance.AddView(window);
                Fill(window);
            }
        }
        NetworkLoading.instance?.Show(false);
        if (playerInfoView is null) return;
        playerInfoView.SetActive(true);
        BackKeys.PushOnce(HidePlayerInfo);
    }

    /// <summary>The back key closes the open window before it leaves the visit.</summary>
    public void HidePlayerInfo()
    {
        BackKeys.RemoveAll(HidePlayerInfo);
        if (EngineObject.IsAlive(playerInfoView)) playerInfoView!.SetActive(false);
    }

    // The window's own close button hides it; the back key then goes home again at the first press.
    protected override void OnUpdate()
    {
        if (!EngineObject.IsAlive(playerInfoView) || !playerInfoView!.ActiveSelf) BackKeys.RemoveAll(HidePlayerInfo);
    }

    void Fill(SceneObject window)
    {
        var info = AsVisitedPlayer(window);
        if (playerInfoData is not { } data) return;
        info.SetUserData(data);
        if (string.IsNullOrEmpty(data.guildId)) info.SetGuildData(null);
        else
            GuildService.GetAssignationGuildData(data.guildId, cmd =>
            {
                // Going home destroys the window; an answer that comes after writes into nothing.
                if (!IsFor(window)) return;
                info.SetGuildData(Serializer.Deserialize<GetGuildDataACK>(cmd.Data ?? []).guildData);
            });
        NetworkManager.instance.SendRequest(CMD_ID.GetUserGameProgress, new GetUserGameProgressREQ { userId = playerUserID }, cmd =>
        {
            if (!IsFor(window)) return;
            info.SetUserGameProgress(Serializer.Deserialize<GetUserGameProgressACK>(cmd.Data ?? []).Progress);
        });
    }

    /// <summary>The profile window made a visited player's: the parts that run the player's own window go first.</summary>
    static VisitPlayerInfoView AsVisitedPlayer(SceneObject window)
    {
        SceneObject.DestroyImmediate(window.GetComponent<PlayerInfoController>());
        SceneObject.DestroyImmediate(window.GetComponent<PlayerInfoView>());
        return window.GetOrAddComponent<VisitPlayerInfoView>();
    }

    bool IsFor(SceneObject window) => !IsDestroyed && ReferenceEquals(playerInfoView, window) && !window.IsDestroyed;

    void ClosePlayerInfo()
    {
        BackKeys.RemoveAll(HidePlayerInfo);
        if (EngineObject.IsAlive(playerInfoView)) SceneObject.Destroy(playerInfoView!);
        playerInfoView = null;
    }
}
