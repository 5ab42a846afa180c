using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Layout;

/// <summary>
/// Makes a saved dungeon plan the home: from now on its buildings and decorations are what the player lives in
/// and what visitors and attackers meet. Only a plan that has been saved can become the home; asking for an empty
/// slot changes nothing, since a refusal would restart the game.
/// </summary>
[CommandHandler(CMD_ID.SetActiveLayout)]
public sealed class SetActiveLayoutHandler : CommandHandler<SetActiveLayoutREQ>
{
    protected override Reply Handle(RequestContext context, SetActiveLayoutREQ request)
    {
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        if (estate.Dungeon.Plan(LayoutType.DUNGEON, request.layoutPlan) is null)
            return Reply.Done;
        estate.Dungeon.ActivePlan = request.layoutPlan;
        estate.Store(context.Save);
        return Reply.Done;
    }
}
