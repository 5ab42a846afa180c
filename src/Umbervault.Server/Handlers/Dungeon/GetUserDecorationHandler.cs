using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Dungeon;

/// <summary>The decorations the player owns: every one placed in any of the player's plans and every one bought, each once.</summary>
[CommandHandler(CMD_ID.GetUserDecoration)]
public sealed class GetUserDecorationHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        var dungeon = context.Save.AccountState.Read(context.UserId, DungeonState.Key)
                      ?? throw new InvalidDataException($"Account {context.UserId} has no dungeon.");
        var answer = new GetUserDecorationACK();
        var bought = context.Save.AccountState.ReadOrNew(context.UserId, Umbervault.Server.Shop.ShopState.Decorations).decorationList;
        answer.decorationList.AddRange(dungeon.Plans.SelectMany(p => p.Decorations).Concat(bought).DistinctBy(d => d.DecorationID));
        return Reply.With(answer);
    }
}
