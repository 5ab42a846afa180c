/*
 * Connects the profile view with the player's data and the server. OnCreate finds the view and the
 * data, and OnStart, which relies on both, fills the view, binds the rename button and asks for
 * the statistics, which are shown when the answer comes.
 */
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Ranking.Profile;

/// <summary>The player's own profile window: fills the view, fetches the statistics and renames the player.</summary>
public sealed partial class PlayerInfoController : Engine.Scene.Component
{
    public const string PrefabPath = "UI/PlayerInfo/PanelPersonalInfo";
    public const long CHANGE_NAME_ITEM_ID = 14001;
    /// <summary>
    /// Given to the name box as its input length and tested again by CheckName.
    /// </summary>
    public const int NAME_LENGTH_LIMIT = 12;

    [NonSerialized] public PlayerInfoView? playerInfoView;
    [NonSerialized] public UserData? userData;
    [NonSerialized] public UserGameProgress? userGameProgress;

    protected override void OnCreate()
    {
        playerInfoView = GetComponent<PlayerInfoView>();
        userData = UserData.instance;
    }

    protected override void OnStart()
    {
        // Without player data the window stays unfilled and sends no request.
        if (userData is null) return;
        playerInfoView?.SetPlayer(userData);
        playerInfoView?.SetRenameButtonAction(Rename);
        RequestProgress();
    }

    /// <summary>The statistics, shown when they come, unless the window has gone by then.</summary>
    public void RequestProgress() =>
        NetworkManager.instance.SendRequest(CMD_ID.GetUserGameProgress,
            new GetUserGameProgressREQ { userId = userData?.userAccountInfo?.userID ?? "" }, answer =>
            {
                // Tested first, since the view below belongs to the window and goes with it.
                if (IsDestroyed) return;
                userGameProgress = Serializer.Deserialize<GetUserGameProgressACK>(answer.Data ?? []).Progress;
                // An answer without statistics leaves their section as it was; it is switched on
                // after its values are set.
                if (userGameProgress is null) return;
                playerInfoView?.SetUserGameProgress(userGameProgress);
                playerInfoView?.uIPlayerInfo?.progressParent?.SetActive(true);
            });
}
