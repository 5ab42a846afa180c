namespace Umbervault.Server.Accounts;

/// <summary>
/// Writes one feature's starting state into a new account. Every class implementing it is found by itself,
/// so a feature adds its starting state without touching the account code.
/// </summary>
public interface IAccountSeed
{
    void Plant(NewAccount account);
}
