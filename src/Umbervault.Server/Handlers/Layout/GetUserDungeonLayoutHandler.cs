using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Layout;

/// <summary>
/// One saved plan with its slots as they were sent, its decorations and when it was last saved; an empty body
/// for a slot that holds no plan, which the plan screen shows as empty.
/// </summary>
[CommandHandler(CMD_ID.GetUserDungeonLayout)]
public sealed class GetUserDungeonLayoutHandler : CommandHandler<GetUserDungeonLayoutREQ>
{
    protected override Reply Handle(RequestContext context, GetUserDungeonLayoutREQ request)
    {
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        if (estate.Dungeon.Plan(request.layoutType, request.layoutPlan) is not { } plan)
            return Reply.Done;
        var answer = new GetUserDungeonLayoutACK { layoutPlan = plan.Plan, layoutType = plan.Type, lastUpdateTime = plan.LastUpdateTime };
        answer.layoutStructList.AddRange(plan.Slots);
        answer.decorationList.AddRange(plan.Decorations);
        return Reply.With(answer);
    }
}
