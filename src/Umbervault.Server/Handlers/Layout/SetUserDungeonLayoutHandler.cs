using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Layout;

/// <summary>
/// Saves a layout plan from the editor: its slots exactly as sent, repeated uids included, since every wall the
/// editor places arrives with uid 0; and its decorations. The plan must be one the throne has opened, and every
/// slot must lie on the grid and name one of the player's own building states.
/// </summary>
[CommandHandler(CMD_ID.SetUserDungeonLayout)]
public sealed class SetUserDungeonLayoutHandler : CommandHandler<SetUserDungeonLayoutREQ>
{
    protected override Reply Handle(RequestContext context, SetUserDungeonLayoutREQ request)
    {
        if (!Enum.IsDefined(request.layoutType))
            return Reply.Refuse(StatusCode.ProtocolParamError);
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        if (request.layoutPlan < 1 || request.layoutPlan > estate.Unlocks.Plans(request.layoutType))
            return Reply.Refuse(StatusCode.CreateLayoutError);
        // A plan holds at most a wall on every cell besides the buildings; more is no editor's doing.
        if (request.layoutStructList.Count > DungeonMap.Size * DungeonMap.Size + estate.Dungeon.Buildings.Count)
            return Reply.Refuse(StatusCode.LayoutNotLegit);
        foreach (var slot in request.layoutStructList)
        {
            if (!DungeonMap.IsInside(new Cell(slot.PositionY, slot.PositionX)))
                return Reply.Refuse(StatusCode.LayoutNotLegit);
            if (estate.Dungeon.State(slot.BuildingUID) is null)
                return Reply.Refuse(StatusCode.UIDError);
        }

        var plan = estate.Dungeon.Plan(request.layoutType, request.layoutPlan);
        if (plan is null)
        {
            plan = new LayoutPlan { Type = request.layoutType, Plan = request.layoutPlan };
            estate.Dungeon.Plans.Add(plan);
        }
        plan.Slots.Clear();
        plan.Slots.AddRange(request.layoutStructList);
        plan.Decorations.Clear();
        plan.Decorations.AddRange(request.decorationList);
        plan.LastUpdateTime = context.Clock.Seconds;
        estate.Store(context.Save);
        return Reply.Done;
    }
}
