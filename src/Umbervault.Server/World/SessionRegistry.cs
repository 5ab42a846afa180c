using Umbervault.Server.Net;

namespace Umbervault.Server.World;

/// <summary>The open connections and which account is signed in on each; used only under the world's gate.</summary>
public sealed class SessionRegistry
{
    private readonly Dictionary<string, Session> _byAccount = new(StringComparer.Ordinal);

    public IEnumerable<Session> SignedIn => _byAccount.Values;

    public Session? Find(string userId) => _byAccount.GetValueOrDefault(userId);

    /// <summary>Signs the account in on the session and returns the older connection it had, now signed out.</summary>
    public Session? SignIn(Session session, string userId)
    {
        SignOut(session);
        var older = _byAccount.GetValueOrDefault(userId);
        if (older is not null)
            older.UserId = null;
        _byAccount[userId] = session;
        session.UserId = userId;
        return older;
    }

    public void SignOut(Session session)
    {
        if (session.UserId is { } userId && _byAccount.GetValueOrDefault(userId) == session)
            _byAccount.Remove(userId);
        session.UserId = null;
    }
}
