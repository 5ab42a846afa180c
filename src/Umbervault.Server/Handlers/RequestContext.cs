using Umbervault.Protocol;
using Umbervault.Protocol.Messages;
using Umbervault.Server.Accounts;
using Umbervault.Server.Net;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;
using Umbervault.Server.World;

namespace Umbervault.Server.Handlers;

/// <summary>
/// Everything a handler may use for one request. Changes go into the request's transaction; sign-ins and pushes
/// wait until it is committed, so a refused or failed request has no effect at all.
/// </summary>
public sealed class RequestContext
{
    private readonly Session _session;
    private readonly List<Action<SessionRegistry>> _afterCommit = [];

    internal RequestContext(Session session, SaveTransaction save, WorldServices services)
    {
        _session = session;
        Save = save;
        Services = services;
    }

    public SaveTransaction Save { get; }

    public ServerClock Clock => Services.Clock;

    /// <summary>The game tables, the same rows the client loads.</summary>
    public ServerTables Tables => Services.Tables;

    public ServerAddresses Addresses => Services.Addresses;

    /// <summary>Whether the development commands are answered.</summary>
    public bool DevelopmentMode => Services.DevelopmentMode;

    /// <summary>The announced maintenance, if any.</summary>
    public MaintenanceWindow? Maintenance => Services.Maintenance;

    /// <summary>The account signed in on this connection; handlers that run before sign-in must not ask.</summary>
    public string UserId => _session.UserId ?? throw new InvalidOperationException("No account is signed in on this connection.");

    public string? SignedInUserId => _session.UserId;

    /// <summary>The guild of the signed-in player; empty outside a guild.</summary>
    public string OwnGuildId => Save.AccountState.Read(UserId, PlayerState.GameData)?.guildId ?? "";

    internal WorldServices Services { get; }

    /// <summary>Whether the account is signed in on some connection at this moment.</summary>
    public bool IsOnline(string userId) => Services.Sessions?.Find(userId) is not null;

    /// <summary>The language of this connection's client, set by its login; the server's own words follow it.</summary>
    public string Language
    {
        get => _session.Language;
        set => _session.Language = Speech.Languages.Of(value);
    }

    public string CreateAccount(string deviceUid) => Services.Accounts.Create(Save, Services, deviceUid, Language);

    /// <summary>Signs the account in on this connection once the request is committed; its older connection is told.</summary>
    public void SignIn(string userId) => _afterCommit.Add(sessions =>
    {
        var older = sessions.SignIn(_session, userId);
        if (older is not null && older != _session)
            older.TrySend(Envelopes.Push(CMD_ID.DisconnectAtRepeatLogin, null));
    });

    /// <summary>Pushes a record to the account's connection, if it has one, once the request is committed.</summary>
    public void Push<T>(string userId, CMD_ID command, T body) where T : class
    {
        var envelope = Envelopes.Push(command, Wire.Encode(body));
        _afterCommit.Add(sessions => sessions.Find(userId)?.TrySend(envelope));
    }

    /// <summary>Pushes a record to every signed-in connection once the request is committed.</summary>
    public void PushToAll<T>(CMD_ID command, T body) where T : class
    {
        var envelope = Envelopes.Push(command, Wire.Encode(body));
        _afterCommit.Add(sessions =>
        {
            foreach (var session in sessions.SignedIn.ToList())
                session.TrySend(envelope);
        });
    }

    /// <summary>Pushes a record to each of these accounts that is signed in, once the request is committed.</summary>
    public void PushTo<T>(IEnumerable<string> userIds, CMD_ID command, T body) where T : class
    {
        var envelope = Envelopes.Push(command, Wire.Encode(body));
        var targets = userIds.ToList();
        _afterCommit.Add(sessions =>
        {
            foreach (var userId in targets)
                sessions.Find(userId)?.TrySend(envelope);
        });
    }

    internal void Committed(SessionRegistry sessions)
    {
        foreach (var effect in _afterCommit)
            effect(sessions);
    }
}
