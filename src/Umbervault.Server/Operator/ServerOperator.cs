using System.Globalization;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Accounts;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Items;
using Umbervault.Server.Net;
using Umbervault.Server.Storage.Patches;
using Umbervault.Server.World;

namespace Umbervault.Server.Operator;

/// <summary>
/// What an operator may do to a running server: for journeys in the same process and for the typed commands
/// of <c>serve</c>. None of it is reachable over the network.
/// </summary>
public sealed class ServerOperator(GameWorld world, PatchPublisher patches)
{
    private ServerClock Clock => world.Services.Clock;

    public DateTimeOffset Now => Clock.Now;

    /// <summary>The arena lobby's development settings: every opponent search fails; a computer leader walks out of a joined team.</summary>
    public Task SetArenaDevelopmentAsync(bool? searchesFail, bool? leadersLeave) => world.RunAsync(save =>
    {
        Arena.Teams.ArenaLobby.Open(save).SetDevelopment(searchesFail, leadersLeave);
        return true;
    });

    /// <summary>Moves the server clock forward; the skip is saved, so time never runs back after a restart.</summary>
    public Task SkipAsync(TimeSpan span)
    {
        if (span <= TimeSpan.Zero)
            throw new ArgumentOutOfRangeException(nameof(span), span, "The clock only moves forward.");
        return world.RunAsync(save =>
        {
            var skipped = Clock.Skipped + span;
            save.ServerState.Set(ServerStateKeys.SkippedSeconds, ((long)skipped.TotalSeconds).ToString(CultureInfo.InvariantCulture));
            Clock.Skipped = TimeSpan.FromSeconds((long)skipped.TotalSeconds);
            return skipped;
        });
    }

    /// <summary>Announces a maintenance window to the maintenance file and to every signed-in player.</summary>
    public Task AnnounceMaintenanceAsync(DateTimeOffset start, DateTimeOffset end)
    {
        if (end <= start)
            throw new ArgumentException("A maintenance ends after it starts.", nameof(end));
        var window = new MaintenanceWindow(start.ToUnixTimeSeconds(), end.ToUnixTimeSeconds());
        return world.RunAsync(save =>
        {
            save.ServerState.Set(ServerStateKeys.Maintenance, window.ToText());
            return window;
        }, (sessions, announced) =>
        {
            world.Services.Maintenance = announced;
            var push = Envelopes.Push(CMD_ID.PushMaintenanceInfo,
                Wire.Encode(new PushMaintenanceInfo { startAt = announced.StartAt, endAt = announced.EndAt }));
            foreach (var session in sessions.SignedIn)
                session.TrySend(push);
        });
    }

    public Task EndMaintenanceAsync() => world.RunAsync(save =>
    {
        save.ServerState.Remove(ServerStateKeys.Maintenance);
        return true;
    }, (_, _) => world.Services.Maintenance = null);

    /// <summary>
    /// Publishes a new patch version with these files (bundle file name to bytes) and announces it in the application
    /// information, so a client's next start downloads them. Answers the new version.
    /// </summary>
    public Task<int> PublishPatchAsync(IReadOnlyDictionary<string, byte[]> files) => world.RunAsync(save =>
    {
        var current = Math.Max(world.Services.PatchVersion, patches.BuiltVersion());
        patches.Publish(current, current + 1, files);
        save.ServerState.Set(ServerStateKeys.PatchVersion, (current + 1).ToString(CultureInfo.InvariantCulture));
        return current + 1;
    }, (_, version) => world.Services.PatchVersion = version);

    /// <summary>
    /// Demands this client version in the application information from now on, so an older client is sent to
    /// update before it logs in; null goes back to the published or built-in one.
    /// </summary>
    public Task RequireVersionAsync(string? version)
    {
        if (version is not null && !ClientVersions.IsVersion(version))
            throw new ArgumentException($"{version} is not a version of numbers such as 1.2.0.", nameof(version));
        return world.RunAsync(save =>
        {
            if (version is null) save.ServerState.Remove(ServerStateKeys.RequiredVersion);
            else save.ServerState.Set(ServerStateKeys.RequiredVersion, version);
            return true;
        }, (_, _) => world.Services.RequiredVersion = version);
    }

    /// <summary>Answers the command with the status instead of handling it: once, or until cleared.</summary>
    public void ForceStatus(CMD_ID command, StatusCode status, bool untilCleared = false) => world.Forced.Force(command, status, untilCleared);

    public bool ClearForcedStatus(CMD_ID command) => world.Forced.Clear(command);

    /// <summary>
    /// Gives (or with a negative amount takes) a resource; trophies move the rank as <see cref="SetTrophiesAsync"/>
    /// does. False when there is no such account.
    /// </summary>
    public Task<bool> GrantAsync(string userId, Resource.ResourceType kind, int amount) => world.RunAsync(save =>
    {
        if (!save.Accounts.Exists(userId) || save.AccountState.Read(userId, PlayerState.GameData) is not { } gameData)
            return false;
        int rankBefore = gameData.rank;
        Grants.Apply(gameData, kind, amount);
        if (kind == Resource.ResourceType.Trophy) FollowRank(save, userId, gameData, rankBefore);
        save.AccountState.Write(userId, PlayerState.GameData, gameData);
        return true;
    });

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
    /// Makes the computer player whose dungeon is sealed in plain rock the one the account's next opponent search
    /// meets; answers its id, none when there is no such account or no sealed dungeon.
    /// </summary>
    public Task<string?> MatchSealedDungeonAsync(string userId) => world.RunAsync(save =>
    {
        if (!save.Accounts.Exists(userId))
            return null;
        var sealedId = save.Accounts.All().FirstOrDefault(id => save.AccountState.Read(id, ComputerPlayers.ComputerPlayerState.Memo) is { Sealed: true });
        if (sealedId is not null)
            save.AccountState.Write(userId, Battle.BattleState.ForcedOpponent, new Protocol.Messages.Notices.ForceMatchREQ { opponentUserId = sealedId });
        return sealedId;
    });

    /// <summary>Makes the account's next opponent searches find nobody, as many as asked; false when there is no such account.</summary>
    public Task<bool> FindNobodyAsync(string userId, int searches = 1) => world.RunAsync(save =>
    {
        if (!save.Accounts.Exists(userId)) return false;
        save.AccountState.Write(userId, Battle.BattleState.EmptySearches, new Battle.EmptySearches { Left = Math.Max(0, searches) });
        return true;
    });

    /// <summary>Puts a finished guild hall into the account's home; false when it has one or no floor is free.</summary>
    public Task<bool> GiveGuildHallAsync(string userId) =>
        world.RunAsync(save => save.Accounts.Exists(userId) && Guild.GuildHallGrant.Give(save, userId, world.Services.Tables));

    /// <summary>
    /// Signs up to <paramref name="count"/> computer players without a guild into the account's guild as plain members;
    /// answers how many joined (0 when the account has no guild).
    /// </summary>
    public Task<int> FillGuildAsync(string userId, int count) => world.RunAsync(save =>
        save.AccountState.Read(userId, PlayerState.GameData) is { guildId.Length: > 0 } data
            ? Guild.GuildRecruits.Enlist(save, data.guildId, count, (int)world.Services.Tables.Constant("GuildMemberMaxNumber", Ranking.GuildRecords.MaxMembers), Clock.Seconds)
            : 0);

    /// <summary>Puts a finished building of the kind on free floor of the account's home; false when none is free.</summary>
    public Task<bool> GiveBuildingAsync(string userId, long kind, int level = 1)
    {
        OperatorInput.Building(world.Services.Tables, kind, level);
        return world.RunAsync(save => save.Accounts.Exists(userId) && Layout.BuildingGrant.Give(save, userId, world.Services.Tables, kind, level));
    }

    /// <summary>Unlocks the account's locked mines where they lie; false when none was locked.</summary>
    public Task<bool> UnlockMinesAsync(string userId) =>
        world.RunAsync(save => save.Accounts.Exists(userId) && Layout.MineUnlockGrant.Unlock(save, userId));

    /// <summary>Raises the account's throne to a level with what it unlocks; false when it has none or stands that high.</summary>
    public Task<bool> RaiseThroneAsync(string userId, int level)
    {
        OperatorInput.Building(world.Services.Tables, BuildingIds.Throne, level);
        return world.RunAsync(save => save.Accounts.Exists(userId) && Layout.ThroneGrant.Raise(save, userId, world.Services.Tables, level));
    }

    /// <summary>Gives the account a hatched demon of that kind; false when it has one or there is no such account.</summary>
    public Task<bool> GiveDevilAsync(string userId, long devilId)
    {
        OperatorInput.Devil(world.Services.Tables, devilId);
        return world.RunAsync(save => save.Accounts.Exists(userId) && Layout.DevilGrant.Give(save, userId, devilId));
    }

    /// <summary>Puts troops straight into the account's army, for trying battles; false when there is no such account.</summary>
    public Task<bool> GiveTroopsAsync(string userId, IReadOnlyList<UserHybrid> troops)
    {
        OperatorInput.Troops(world.Services.Tables, troops);
        return world.RunAsync(save =>
        {
            if (!save.Accounts.Exists(userId)) return false;
            Battle.TroopGrant.Give(save, userId, troops);
            return true;
        });
    }

    /// <summary>
    /// Sends the account's demon of that kind (hatched first if need be, and raised to the level when below it) to
    /// lead its attacks; false when there is no such account.
    /// </summary>
    public Task<bool> SetAttackingDevilAsync(string userId, long devilId, int level = 1)
    {
        OperatorInput.Devil(world.Services.Tables, devilId, level);
        return world.RunAsync(save =>
        {
            if (!save.Accounts.Exists(userId)) return false;
            Battle.TroopGrant.Lead(save, userId, devilId, level);
            return true;
        });
    }

    /// <summary>Gives the account a decoration as if bought; false when it owns it or there is no such account.</summary>
    public Task<bool> GiveDecorationAsync(string userId, long decorationId)
    {
        OperatorInput.Decoration(world.Services.Tables, decorationId);
        return world.RunAsync(save => save.Accounts.Exists(userId) && Layout.DecorationGrant.Give(save, userId, decorationId));
    }

    /// <summary>Gives items as a reward would: used at once when the item table says so, else into the backpack.</summary>
    public Task<bool> GiveItemsAsync(string userId, long itemId, int amount)
    {
        OperatorInput.Items(world.Services.Tables, itemId, amount);
        return world.RunAsync(save =>
        {
            if (!save.Accounts.Exists(userId) || Inventory.Load(save, userId, world.Services.Tables) is not { } inventory)
                return false;
            ItemGrants.Receive(inventory, [new Pack { itemId = itemId, amount = amount }], Clock.Seconds);
            inventory.Store(save);
            return true;
        });
    }

    /// <summary>
    /// Sets the account's trophies as battles fought while it was away would leave them: the rank follows the table,
    /// and a rank that moved keeps the one before and is marked for the trophy window; false when there is no such account.
    /// </summary>
    public Task<bool> SetTrophiesAsync(string userId, int trophies) => world.RunAsync(save =>
    {
        if (save.AccountState.Read(userId, PlayerState.GameData) is not { } gameData)
            return false;
        int rankBefore = gameData.rank;
        gameData.trophyQuantity = Math.Max(0, trophies);
        FollowRank(save, userId, gameData, rankBefore);
        save.AccountState.Write(userId, PlayerState.GameData, gameData);
        return true;
    });

    /// <summary>The rank the trophies reach by the table; a rank that moved keeps the one before and is marked for the trophy window.</summary>
    private void FollowRank(Save.SaveTransaction save, string userId, UserGameData gameData, int rankBefore)
    {
        int rank = world.Services.Tables.RankFor(gameData.trophyQuantity).rank;
        if (rank != rankBefore) (gameData.previousRank, gameData.rank) = (rankBefore, rank);
        Ranking.LeagueNotice.MarkIfMoved(save, userId, gameData, rankBefore);
    }

    /// <summary>Sets the day's activity points, as chores done earlier that day would; false when there is no such account.</summary>
    public Task<bool> SetActivityPointsAsync(string userId, int points) => world.RunAsync(save =>
    {
        if (Estate.Load(save, userId, world.Services.Tables) is not { } estate)
            return false;
        var book = Quests.QuestBook.Open(estate, save, Clock.Seconds);
        book.Record.dailyActivityPoint = Math.Clamp(points, 0, Quests.QuestBook.ChestPoints);
        book.Settle();
        save.AccountState.Write(userId, Quests.QuestState.Missions, book.Record);
        return true;
    });

    /// <summary>Records an invasion stage as won with the stars, as a past defence would; false when there is no such account.</summary>
    public Task<bool> WinInvasionStageAsync(string userId, long chapter, int stage, int stars)
    {
        OperatorInput.InvasionStage(world.Services.Tables, chapter, stage);
        return world.RunAsync(save =>
        {
            if (Estate.Load(save, userId, world.Services.Tables) is not { } estate)
                return false;
            Invasion.StageWins.Record(save, estate, chapter, stage, stars);
            return true;
        });
    }

    /// <summary>Gives the home what the tutorial ends with, as a keeper who played it through has it; false when there is no such account.</summary>
    public Task<bool> HandTutorialEndAsync(string userId) => world.RunAsync(save =>
    {
        if (!save.Accounts.Exists(userId))
            return false;
        Tutorial.TutorialEnd.Hand(save, userId, world.Services.Tables);
        return true;
    });

    /// <summary>Sets the account's tutorial progress, as the tutorial's own step reports would; false when there is no such account.</summary>
    public Task<bool> SetTutorialProgressAsync(string userId, string progress) => world.RunAsync(save =>
    {
        if (save.AccountState.Read(userId, PlayerState.GameData) is not { } gameData)
            return false;
        gameData.tutorialProgress = progress;
        save.AccountState.Write(userId, PlayerState.GameData, gameData);
        return true;
    });

    /// <summary>
    /// Sets the level of the account's throne, as a long-played account would have it, so searches meet opponents of
    /// that level; false when there is no such account or it has no throne.
    /// </summary>
    public Task<bool> SetThroneLevelAsync(string userId, int level)
    {
        OperatorInput.Building(world.Services.Tables, BuildingIds.Throne, level);
        return world.RunAsync(save =>
        {
            if (Estate.Load(save, userId, world.Services.Tables) is not { } estate
                || estate.Dungeon.Buildings.Find(state => state.BuildingID == BuildingIds.Throne) is not { } throne)
                return false;
            throne.LV = level;
            estate.Store(save);
            return true;
        });
    }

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
