using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Server.Battle;
using Umbervault.Server.Dungeon;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Server.Handlers.Battle;

/// <summary>
/// Finds an opponent among the computer players (or the one a development client asked for) and charges the
/// search's price of the player's throne level, only when one is found. Finding nobody is an answer, not a
/// refusal. A rematch never meets the opponent just left.
/// </summary>
[CommandHandler(CMD_ID.SearchBattleOpponent)]
public sealed class SearchBattleOpponentHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        long now = context.Clock.Seconds;
        var save = context.Save;
        if (Estate.Load(save, context.UserId, context.Tables) is not { } attacker) return Reply.Refuse(StatusCode.UserDungeonNotExist);
        if (save.AccountState.Read(context.UserId, BattleState.EmptySearches) is { Left: > 0 } empty)
        {
            empty.Left--;
            save.AccountState.Write(context.UserId, BattleState.EmptySearches, empty);
            return NobodyFound();
        }
        string? opponentId = save.AccountState.Read(context.UserId, BattleState.ForcedOpponent)?.opponentUserId;
        if (opponentId is not null) save.AccountState.Write(context.UserId, BattleState.ForcedOpponent, new());
        if (string.IsNullOrEmpty(opponentId))
        {
            var last = save.AccountState.Read(context.UserId, BattleState.UnderWay)?.OpponentUserId;
            opponentId = Opponents.Find(save, context.Tables, context.UserId, attacker.ThroneLevel, last, Attacks.RandomFor(context.UserId, now), now)?.UserId;
        }
        if (opponentId is null || Attacks.Meet(context, attacker, opponentId) is not { } sheet)
            return NobodyFound();
        attacker.PayUpTo(ResourceType.Gold, Attacks.SearchCost(context, attacker.ThroneLevel));
        attacker.Store(save);
        return Reply.With(sheet.ToSearchAnswer());
    }

    static Reply NobodyFound() =>
        Reply.With(new SearchBattleOpponentACK { battleOpponent = new DefenderInfo(), responseCode = SearchBattleOpponentACK.ResponseCode.NoUserMatchedException });
}
