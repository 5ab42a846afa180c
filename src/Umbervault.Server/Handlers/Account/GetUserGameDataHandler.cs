using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Server.Accounts;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Invasion;

namespace Umbervault.Server.Handlers.Account;

/// <summary>
/// The player's game data; the client overwrites its resource counters with it at any time. The maxima and free
/// workers are worked out from the dungeon as it stands, so they are right however the dungeon last changed, and
/// the action points have recovered as the client predicts.
/// </summary>
[CommandHandler(CMD_ID.GetUserGameData)]
public sealed class GetUserGameDataHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        if (Estate.Load(context.Save, context.UserId, context.Tables) is { } estate)
        {
            ActionPoints.Settle(estate.Assets, context.Tables, context.Clock.Seconds);
            context.Save.AccountState.Write(context.UserId, PlayerState.GameData, estate.GameData);
            return Reply.With(new GetUserGameDataACK { userGameData = estate.GameData });
        }
        var gameData = context.Save.AccountState.Read(context.UserId, PlayerState.GameData)
                       ?? throw new InvalidDataException($"Account {context.UserId} has no game data.");
        return Reply.With(new GetUserGameDataACK { userGameData = gameData });
    }
}
