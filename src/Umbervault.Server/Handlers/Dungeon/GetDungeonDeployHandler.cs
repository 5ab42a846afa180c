using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Dungeon;

/// <summary>
/// The home dungeon at sign-in: the decorations in use, every building state (the shared state of each wall
/// level among them) and the slots of the active plan.
/// </summary>
[CommandHandler(CMD_ID.GetDungeonDeploy)]
public sealed class GetDungeonDeployHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var home = estate.Dungeon.Home;
        var answer = new DungeonDeployACK();
        answer.decorationList.AddRange(home.Decorations);
        answer.architectureList.AddRange(estate.Dungeon.Buildings);
        answer.layoutStructList.AddRange(home.Slots);
        return Reply.With(answer);
    }
}
