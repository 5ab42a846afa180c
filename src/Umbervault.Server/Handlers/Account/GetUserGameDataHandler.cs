using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Server.Accounts;

namespace Umbervault.Server.Handlers.Account;

/// <summary>The player's game data; the client overwrites its resource counters with it at any time.</summary>
[CommandHandler(CMD_ID.GetUserGameData)]
public sealed class GetUserGameDataHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        var gameData = context.Save.AccountState.Read(context.UserId, PlayerState.GameData)
                       ?? throw new InvalidDataException($"Account {context.UserId} has no game data.");
        return Reply.With(new GetUserGameDataACK { userGameData = gameData });
    }
}
