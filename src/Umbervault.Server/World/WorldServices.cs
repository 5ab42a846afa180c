using Umbervault.Server.Accounts;
using Umbervault.Server.Tables;

namespace Umbervault.Server.World;

/// <summary>The shared parts of the world that handlers reach through their request context.</summary>
public sealed class WorldServices(ServerClock clock, AccountFactory accounts, ServerTables tables)
{
    public ServerClock Clock { get; } = clock;

    public AccountFactory Accounts { get; } = accounts;

    public ServerTables Tables { get; } = tables;

    public ServerAddresses Addresses { get; internal set; } = new(0);

    public MaintenanceWindow? Maintenance { get; internal set; }

    /// <summary>Who is signed in where; read only under the world's gate, as handlers are.</summary>
    public SessionRegistry? Sessions { get; internal set; }

    /// <summary>Whether the development commands are answered.</summary>
    public bool DevelopmentMode { get; init; }

    /// <summary>The newest patch version the operator published, or 0.</summary>
    public int PatchVersion { get; internal set; }

    /// <summary>The client version the operator requires of every entry, or null for the published ones.</summary>
    public string? RequiredVersion { get; internal set; }
}
