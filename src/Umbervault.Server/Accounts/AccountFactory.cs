using System.Reflection;
using Umbervault.Server.Save;
using Umbervault.Server.World;

namespace Umbervault.Server.Accounts;

/// <summary>Makes accounts: a fresh id, the account row and every feature's starting state.</summary>
public sealed class AccountFactory
{
    private readonly IReadOnlyList<IAccountSeed> _seeds;

    public AccountFactory(IEnumerable<IAccountSeed> seeds) => _seeds = seeds.ToList();

    /// <summary>Every seed of the given assembly, in a fixed order.</summary>
    public static AccountFactory FromAssembly(Assembly assembly) => new(
        assembly.GetTypes()
            .Where(type => typeof(IAccountSeed).IsAssignableFrom(type) && type is { IsAbstract: false, IsInterface: false })
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (IAccountSeed)Activator.CreateInstance(type)!));

    public string Create(SaveTransaction save, ServerClock clock, string deviceUid)
    {
        string userId;
        do
            userId = UserIds.New();
        while (save.Accounts.Exists(userId));
        save.Accounts.Create(userId, deviceUid, clock.Seconds);
        var account = new NewAccount(userId, save, clock);
        foreach (var seed in _seeds)
            seed.Plant(account);
        return userId;
    }
}
