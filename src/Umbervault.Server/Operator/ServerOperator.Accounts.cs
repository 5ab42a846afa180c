using Umbervault.Protocol;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Tables.General;
using Umbervault.Server.Accounts;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Net;

namespace Umbervault.Server.Operator;

// The operator and the accounts themselves: notices, matches, empty searches, guild members, deletion and records.
public sealed partial class ServerOperator
{
    /// <summary>
    /// Delivers a notice from the overseer to the account's mailbox, as news the game sends would arrive, and tells
    /// its connection that mail waits; false when there is no such account.
    /// </summary>
    public Task<bool> SendNoticeAsync(string userId, string title, string content) => world.RunAsync(save =>
    {
        if (!save.Accounts.Exists(userId))
            return false;
        var box = Mail.Mailbox.Load(save, userId);
        box.Deliver(new Protocol.Messages.Mailbox.Mail
        {
            mailId = Mail.Letters.NewMailId(save), type = Protocol.Messages.Mailbox.MailType.Notice, receivedTime = Clock.Seconds,
            senderName = "The Overseer", title = title, messageContent = content,
        });
        box.Store();
        return true;
    }, (sessions, sent) =>
    {
        if (sent)
            sessions.Find(userId)?.TrySend(Envelopes.Push(CMD_ID.GetUserNotification,
                Wire.Encode(new Protocol.Messages.Items.GetUserNotificationACK { notificationType = { Protocol.Messages.Items.NotificationType.Mail } })));
    });

    /// <summary>
    /// Makes the computer player whose dungeon is laid out to show its traps and blocks the one the account's next
    /// opponent search meets; answers its id, none when there is no such account or no such dungeon.
    /// </summary>
    public Task<string?> MatchShowcaseDungeonAsync(string userId) => MatchComputerPlayerAsync(userId, memo => memo.Showcase);

    /// <summary>
    /// Makes the computer player whose dungeon is sealed in plain rock the one the account's next opponent search
    /// meets; answers its id, none when there is no such account or no sealed dungeon.
    /// </summary>
    public Task<string?> MatchSealedDungeonAsync(string userId) => MatchComputerPlayerAsync(userId, memo => memo.Sealed);

    private Task<string?> MatchComputerPlayerAsync(string userId, Func<ComputerPlayers.ComputerPlayerMemo, bool> which) => world.RunAsync(save =>
    {
        if (!save.Accounts.Exists(userId))
            return null;
        var found = save.Accounts.All().FirstOrDefault(id => save.AccountState.Read(id, ComputerPlayers.ComputerPlayerState.Memo) is { } memo && which(memo));
        if (found is not null)
            save.AccountState.Write(userId, Battle.BattleState.ForcedOpponent, new Protocol.Messages.Notices.ForceMatchREQ { opponentUserId = found });
        return found;
    });

    /// <summary>
    /// Makes a computer player of the highest throne level (the first by id among them) the one the account's next
    /// opponent search meets, so that a measured raid meets the same dungeon every time; answers its id, none when
    /// there is no such account or no computer player.
    /// </summary>
    public Task<string?> MatchTopComputerPlayerAsync(string userId) => world.RunAsync(save =>
    {
        if (!save.Accounts.Exists(userId))
            return null;
        var topId = save.Accounts.All()
            .Where(id => save.AccountState.Read(id, ComputerPlayers.ComputerPlayerState.Memo) is not null)
            .Select(id => (Id: id, Level: Estate.Load(save, id, world.Services.Tables)?.ThroneLevel ?? 0))
            .OrderByDescending(player => player.Level).ThenBy(player => player.Id, StringComparer.Ordinal)
            .Select(player => player.Id).FirstOrDefault();
        if (topId is not null)
            save.AccountState.Write(userId, Battle.BattleState.ForcedOpponent, new Protocol.Messages.Notices.ForceMatchREQ { opponentUserId = topId });
        return topId;
    });

    /// <summary>Every computer player's id, in the save's order: the opponents an opponent search may hand out.</summary>
    public Task<IReadOnlyList<string>> ComputerPlayersAsync() => world.RunAsync(save => (IReadOnlyList<string>)
        [.. save.Accounts.All().Where(id => save.AccountState.Read(id, ComputerPlayers.ComputerPlayerState.Memo) is not null)]);

    /// <summary>
    /// Makes the computer player the one the account's next opponent search meets; false when either account is
    /// missing or the opponent is no computer player.
    /// </summary>
    public Task<bool> MatchComputerPlayerAsync(string userId, string opponentId) => world.RunAsync(save =>
    {
        if (!save.Accounts.Exists(userId) || save.AccountState.Read(opponentId, ComputerPlayers.ComputerPlayerState.Memo) is null)
            return false;
        save.AccountState.Write(userId, Battle.BattleState.ForcedOpponent, new Protocol.Messages.Notices.ForceMatchREQ { opponentUserId = opponentId });
        return true;
    });

    /// <summary>Makes the account's next opponent searches find nobody, as many as asked; false when there is no such account.</summary>
    public Task<bool> FindNobodyAsync(string userId, int searches = 1) => world.RunAsync(save =>
    {
        if (!save.Accounts.Exists(userId)) return false;
        save.AccountState.Write(userId, Battle.BattleState.EmptySearches, new Battle.EmptySearches { Left = Math.Max(0, searches) });
        return true;
    });

    /// <summary>
    /// Signs up to <paramref name="count"/> computer players without a guild into the account's guild as plain members;
    /// answers how many joined (0 when the account has no guild).
    /// </summary>
    public Task<int> FillGuildAsync(string userId, int count) => world.RunAsync(save =>
        save.AccountState.Read(userId, PlayerState.GameData) is { guildId.Length: > 0 } data
            ? Guild.GuildRecruits.Enlist(save, data.guildId, count, (int)world.Services.Tables.Constant(ConstantKeys.GuildMemberMaxNumber, Ranking.GuildRecords.MaxMembers), Clock.Seconds)
            : 0);

    /// <summary>Deletes the account with everything it owns; a connection it is signed in on is told to leave.</summary>
    public Task<bool> DeleteAccountAsync(string userId) => world.RunAsync(save => save.Accounts.Delete(userId), (sessions, deleted) =>
    {
        if (!deleted || sessions.Find(userId) is not { } session)
            return;
        sessions.SignOut(session);
        session.TrySend(Envelopes.Push(CMD_ID.DisconnectAtRepeatLogin, null));
    });

    /// <summary>The account's resources, buildings and army as the save holds them; none when there is no such account.</summary>
    public Task<PlayerRecord?> RecordAsync(string userId) => world.RunAsync(save =>
        save.AccountState.Read(userId, PlayerState.GameData) is not { } gameData ? null : new PlayerRecord(
            gameData,
            save.AccountState.ReadOrNew(userId, DungeonState.Key),
            save.AccountState.ReadOrNew(userId, Army.ArmyState.Hybrids),
            save.AccountState.ReadOrNew(userId, Devils.DevilState.Devils).userDevilList));

    public Task<IReadOnlyList<string>> AccountsAsync() => world.RunAsync(save => save.Accounts.All());
}
