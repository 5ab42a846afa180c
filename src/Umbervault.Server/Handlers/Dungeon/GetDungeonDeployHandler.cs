using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Dungeon;

/// <summary>
/// The home dungeon: every building state (walls share one per level), the active plan's slots and its decorations
/// in use. The client joins states and slots into the buildings it shows.
/// </summary>
[CommandHandler(CMD_ID.GetDungeonDeploy)]
public sealed class GetDungeonDeployHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        var dungeon = context.Save.AccountState.Read(context.UserId, DungeonState.Key)
                      ?? throw new InvalidDataException($"Account {context.UserId} has no dungeon.");
        var answer = new DungeonDeployACK();
        answer.architectureList.AddRange(dungeon.Buildings);
        if (dungeon.Plans.Find(p => p.Type == Protocol.Messages.Layout.LayoutType.DUNGEON && p.Plan == dungeon.ActivePlan) is { } plan)
        {
            answer.layoutStructList.AddRange(plan.Slots);
            answer.decorationList.AddRange(plan.Decorations);
        }
        return Reply.With(answer);
    }
}
