namespace Umbervault.Server.Save;

/// <summary>The accounts: who exists, from which device they last came and when they were made.</summary>
public sealed class AccountTable(SaveTransaction save)
{
    public bool Exists(string userId) =>
        save.Scalar("SELECT 1 FROM accounts WHERE user_id = $id;", ("$id", userId)) is not null;

    public void Create(string userId, string deviceUid, long createdAt) =>
        save.Execute("INSERT INTO accounts (user_id, device_uid, created_at) VALUES ($id, $device, $at);",
            ("$id", userId), ("$device", deviceUid), ("$at", createdAt));

    public void SetDevice(string userId, string deviceUid) =>
        save.Execute("UPDATE accounts SET device_uid = $device WHERE user_id = $id;", ("$id", userId), ("$device", deviceUid));

    /// <summary>Removes the account with its bindings and all its state.</summary>
    public bool Delete(string userId) =>
        save.Execute("DELETE FROM accounts WHERE user_id = $id;", ("$id", userId)) > 0;

    public IReadOnlyList<string> All()
    {
        using var command = save.Command("SELECT user_id FROM accounts ORDER BY created_at, user_id;");
        using var reader = command.ExecuteReader();
        var ids = new List<string>();
        while (reader.Read())
            ids.Add(reader.GetString(0));
        return ids;
    }
}
