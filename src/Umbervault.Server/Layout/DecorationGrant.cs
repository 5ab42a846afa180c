using Umbervault.Protocol.Messages.Layout;
using Umbervault.Server.Save;
using Umbervault.Server.Shop;

namespace Umbervault.Server.Layout;

/// <summary>Hands an account a decoration as if it had been bought; one that is owned already stays as it is.</summary>
public static class DecorationGrant
{
    public static bool Give(SaveTransaction save, string userId, long decorationId)
    {
        var owned = save.AccountState.ReadOrNew(userId, ShopState.Decorations);
        if (owned.decorationList.Exists(d => d.DecorationID == decorationId)) return false;
        owned.decorationList.Add(new Decoration { DecorationID = decorationId });
        save.AccountState.Write(userId, ShopState.Decorations, owned);
        return true;
    }
}
