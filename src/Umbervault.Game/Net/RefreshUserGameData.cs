using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;

namespace Umbervault.Game.Net;

/// <summary>The periodic refresh of the player's counters that the transport runs 30 s after activity.</summary>
public sealed class RefreshUserGameData : SingletonInstanceBase<RefreshUserGameData>
{
    public void RefreshGameData() => NetworkManager.instance.SendRequest(CMD_ID.GetUserGameData, null, OnGetUserGameData);

    static void OnGetUserGameData(Command cmd)
    {
        // A tutorial chapter plays on amounts of its own, which the real account's would overwrite in the middle of
        // a lesson (the stones paid for the hatchery coming back, say); the real ones load when the tutorial ends.
        if (MainGameModel.IsTeach()) return;
        var ack = Serializer.Deserialize<GetUserGameDataACK>(cmd.Data ?? []);
        UserData.instance.UpdateUserGameData(ack.userGameData.userGameAssets);
    }
}
