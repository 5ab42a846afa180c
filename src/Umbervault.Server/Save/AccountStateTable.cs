using Umbervault.Protocol;

namespace Umbervault.Server.Save;

/// <summary>Per-account state, each kind stored as one serialized record.</summary>
public sealed class AccountStateTable(SaveTransaction save)
{
    public T? Read<T>(string userId, AccountStateKey<T> key) where T : class, new()
    {
        if (save.Scalar("SELECT data FROM account_state WHERE user_id = $user AND kind = $kind;",
                ("$user", userId), ("$kind", key.Name)) is not byte[] data)
            return null;
        if (!Wire.TryDecode<T>(data, out var record))
            throw new InvalidDataException($"The stored {key.Name} of account {userId} cannot be read.");
        return record;
    }

    /// <summary>The stored record, or a new one when the account has none of this kind yet.</summary>
    public T ReadOrNew<T>(string userId, AccountStateKey<T> key) where T : class, new() => Read(userId, key) ?? new T();

    public void Write<T>(string userId, AccountStateKey<T> key, T record) where T : class, new() =>
        save.Execute("INSERT OR REPLACE INTO account_state (user_id, kind, data) VALUES ($user, $kind, $data);",
            ("$user", userId), ("$kind", key.Name), ("$data", Wire.Encode(record)));
}
