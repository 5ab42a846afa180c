using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Flow;
using Umbervault.Game.Net;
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
        playerInfoView?.SetActive(true);
    }

    void Fill(SceneObject window)
    {
        var info = BattleHudSeams.visitPlayerInfo?.Invoke(window);
        if (playerInfoData is not { } data) return;
        info?.SetUserData(data);
        if (string.IsNullOrEmpty(data.guildId)) info?.SetGuildData(null);
        else
            NetworkManager.instance.SendRequest(CMD_ID.GetGuildData, new GetGuildDataREQ { guildId = data.guildId }, cmd =>
            {
                // Going home destroys the window; an answer that comes after writes into nothing.
                if (!IsFor(window)) return;
                info?.SetGuildData(Serializer.Deserialize<GetGuildDataACK>(cmd.Data ?? []).guildData);
            });
        NetworkManager.instance.SendRequest(CMD_ID.GetUserGameProgress, new GetUserGameProgressREQ { userId = playerUserID }, cmd =>
        {
            if (!IsFor(window)) return;
            info?.SetUserGameProgress(Serializer.Deserialize<GetUserGameProgressACK>(cmd.Data ?? []).Progress);
        });
    }

    bool IsFor(SceneObject window) => !IsDestroyed && ReferenceEquals(playerInfoView, window) && !window.IsDestroyed;

    void ClosePlayerInfo()
    {
        if (EngineObject.IsAlive(playerInfoView)) SceneObject.Destroy(playerInfoView!);
        playerInfoView = null;
    }
}
