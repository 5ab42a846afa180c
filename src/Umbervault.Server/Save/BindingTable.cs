using Umbervault.Protocol.Messages.Account;

namespace Umbervault.Server.Save;

/// <summary>Social identities bound to accounts: one account per identity, one identity per account and kind.</summary>
public sealed class BindingTable(SaveTransaction save)
{
    public string? FindAccount(BindingType type, string thirdPartId) =>
        save.Scalar("SELECT user_id FROM bindings WHERE binding_type = $type AND third_part_id = $id;",
            ("$type", (long)type), ("$id", thirdPartId)) as string;

    /// <summary>Binds the identity, replacing the account's earlier identity of the same kind.</summary>
    public void Bind(string userId, BindingType type, string thirdPartId)
    {
        save.Execute("DELETE FROM bindings WHERE user_id = $user AND binding_type = $type;",
            ("$user", userId), ("$type", (long)type));
        save.Execute("INSERT INTO bindings (binding_type, third_part_id, user_id) VALUES ($type, $id, $user);",
            ("$type", (long)type), ("$id", thirdPartId), ("$user", userId));
    }
}
