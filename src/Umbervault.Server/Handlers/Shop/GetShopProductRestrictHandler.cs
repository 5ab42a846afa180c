using Umbervault.Protocol.Messages;
using Umbervault.Server.Shop;

namespace Umbervault.Server.Handlers.Shop;

/// <summary>How often the player has bought each shop product.</summary>
[CommandHandler(CMD_ID.GetShopProductRestrict)]
public sealed class GetShopProductRestrictHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context) =>
        Reply.With(context.Save.AccountState.ReadOrNew(context.UserId, ShopState.Restricts));
}
