using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Accounts;
using Umbervault.Server.Tutorial;

namespace Umbervault.Server.Handlers.Tutorial;

/// <summary>
/// Stores the tutorial's progress code, which the game data hands back. The tutorial sends nothing else, so the
/// first code of its last chapter, or the end code, also hands the home what the tutorial ended with (see <see cref="TutorialEnd"/>).
/// </summary>
[CommandHandler(CMD_ID.UpdateTutorial)]
public sealed class UpdateTutorialHandler : CommandHandler<UpdateTutorialREQ>
{
    /// <summary>Progress codes are short numbers; anything longer is no tutorial's doing.</summary>
    public const int MaxCodeLength = 32;

    protected override Reply Handle(RequestContext context, UpdateTutorialREQ request)
    {
        if (request.tutorialProgress.Length is 0 or > MaxCodeLength)
            return Reply.Refuse(StatusCode.ProtocolParamError);
        var gameData = context.Save.AccountState.Read(context.UserId, PlayerState.GameData)
                       ?? throw new InvalidDataException($"Account {context.UserId} has no game data.");
        bool ending = TutorialEnd.Reached(request.tutorialProgress, context.Tables) && !TutorialEnd.Reached(gameData.tutorialProgress, context.Tables);
        gameData.tutorialProgress = request.tutorialProgress;
        context.Save.AccountState.Write(context.UserId, PlayerState.GameData, gameData);
        if (ending) TutorialEnd.Hand(context.Save, context.UserId, context.Tables);
        return Reply.Done;
    }
}
