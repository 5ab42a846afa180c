using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;

namespace Umbervault.Game.Shop;

/// <summary>The player's item inventory on the client: loading it from the game server.</summary>
public sealed partial class BackpackService : SingletonInstanceBase
{
    static BackpackService? _instance;

    public static BackpackService Instance => _instance ??= SingletonManager.instance.GetSingletonInstance<BackpackService>(true)!;

    public override void UnloadSingleton() => _instance = null;

    /// <summary>15001: the whole backpack, replacing the list held; then <paramref name="callback"/>.</summary>
    public void InitGetItemPacket(Action? callback) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetUserBackPack, null, cmd => InitGetItemRes(cmd, callback));

    public void InitGetItemRes(Command cmd, Action? callback)
    {
        UpdateItemDatas(cmd);
        callback?.Invoke();
    }

    /// <summary>An answer without items gives an empty list, never a missing one.</summary>
    public void UpdateItemDatas(Command cmd) =>
        UserData.instance.SetUserBackPackData(Serializer.Deserialize<GetUserBackPackACK>(cmd.Data ?? []).packList);
}
