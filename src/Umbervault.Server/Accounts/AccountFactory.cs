using System.Reflection;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Save;
using Umbervault.Server.World;

namespace Umbervault.Server.Accounts;

/// <summary>Makes accounts: a fresh id, the account row, the home dungeon and every feature's starting state.</summary>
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

    /// <summary>A new player's account with a random id and the starting dungeon.</summary>
    public string Create(SaveTransaction save, WorldServices services, string deviceUid, string language = Speech.Languages.English)
    {
        string userId;
        do
            userId = UserIds.New();
        while (save.Accounts.Exists(userId));
        Create(save, services, userId, deviceUid, StartingDungeon.Create(services.Tables, services.Clock.Seconds), language);
        return userId;
    }

    /// <summary>An account of the given free id whose home is the given dungeon, as computer players are made.</summary>
    public void Create(SaveTransaction save, WorldServices services, string userId, string deviceUid, DungeonSave home,
        string language = Speech.Languages.English)
    {
        save.Accounts.Create(userId, deviceUid, services.Clock.Seconds);
        var account = new NewAccount(userId, save, services.Clock, services.Tables, home, language);
        foreach (var seed in _seeds)
            seed.Plant(account);
    }
}
