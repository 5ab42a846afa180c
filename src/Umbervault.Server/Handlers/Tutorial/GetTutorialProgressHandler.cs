/*
 * Reads the signed-in player's game data and answers with the progress code kept in it.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Accounts;

namespace Umbervault.Server.Handlers.Tutorial;

/// <summary>The tutorial progress code last stored by <see cref="UpdateTutorialHandler"/>.</summary>
[CommandHandler(CMD_ID.GetTutorialProgress)]
public sealed class GetTutorialProgressHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        // Game data is expected for every signed-in account, so its absence throws instead of
        // being answered with blank progress, just as in UpdateTutorialHandler.
        var gameData = context.Save.AccountState.Read(context.UserId, PlayerState.GameData)
                       ?? throw new InvalidDataException($"Account {context.UserId} has no game data.");
        return Reply.With(new GetTutorialProgressACK { tutorialProgress = gameData.tutorialProgress });
    }
}
