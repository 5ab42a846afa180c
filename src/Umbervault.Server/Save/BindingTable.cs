using Umbervault.Protocol.Messages.Account;

namespace Umbervault.Server.Save;

/// <summary>Social identities bound to accounts: one account per identity, one identity per account and kind.</summary>
public sealed class BindingTable(SaveTransaction save)
{
    public string? FindAccount(BindingType type, string thirdPartId) =>
        save.Scalar("SELECT user_id FROM bindings WHERE binding_type = $type AND third_part_id = $id;",
            ("$type", (long)type), ("$id", thirdPartId)) as string;

    /// <summary>The account's binding to show at login: the social network's before the game services', none when unbound.</summary>
    public BindingInfo? BindingOf(string userId)
    {
        foreach (var type in (ReadOnlySpan<BindingType>)[BindingType.FACEBOOK, BindingType.GOOGLE, BindingType.WE_CHAT, BindingType.GAEM_CENTER])
            if (save.Scalar("SELECT third_part_id FROM bindings WHERE user_id = $user AND binding_type = $type;",
                    ("$user", userId), ("$type", (long)type)) is string id)
                return new BindingInfo { bindingType = type, thirdPartId = id };
        return null;
    }

    /// <summary>Binds the identity, replacing the account's earlier identity of the same kind.</summary>
    public void Bind(string userId, BindingType type, string thirdPartId)
    {
        save.Execute("DELETE FROM bindings WHERE user_id = $user AND binding_type = $type;",
            ("$user", userId), ("$type", (long)type));
        save.Execute("INSERT INTO bindings (binding_type, third_part_id, user_id) VALUES ($type, $id, $user);",
            ("$type", (long)type), ("$id", thirdPartId), ("$user", userId));
    }
}
