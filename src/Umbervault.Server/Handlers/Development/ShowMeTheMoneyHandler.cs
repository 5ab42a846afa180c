using Umbervault.Protocol.Messages;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Development;

/// <summary>
/// Development money: full gold, stones and souls and a mountain of honor and jewels, as the client books them
/// itself. Refused unless the server runs in development mode.
/// </summary>
[CommandHandler(CMD_ID.ShowMeTheMoney)]
public sealed class ShowMeTheMoneyHandler : BodilessCommandHandler
{
    public const int Honor = 99_999_999;
    public const int Jewels = 999_999;

    protected override Reply Handle(RequestContext context)
    {
        if (!context.DevelopmentMode)
            return Reply.Refuse(StatusCode.IllegalOperation);
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var assets = estate.Assets;
        (assets.ownedGold, assets.ownedStones, assets.ownedSouls) = (assets.maxGold, assets.maxStones, assets.maxSouls);
        assets.guildHonorPoint = (int)Math.Min(int.MaxValue, (long)assets.guildHonorPoint + Honor);
        assets.ownedJewels = (int)Math.Min(int.MaxValue, (long)assets.ownedJewels + Jewels);
        estate.Store(context.Save);
        return Reply.Done;
    }
}
