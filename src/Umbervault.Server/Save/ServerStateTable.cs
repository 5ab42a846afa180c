namespace Umbervault.Server.Save;

/// <summary>Small settings of the server itself that must survive a restart, such as the skipped clock.</summary>
public sealed class ServerStateTable(SaveTransaction save)
{
    public string? Get(string key) =>
        save.Scalar("SELECT value FROM server_state WHERE key = $key;", ("$key", key)) as string;

    public void Set(string key, string value) =>
        save.Execute("INSERT OR REPLACE INTO server_state (key, value) VALUES ($key, $value);", ("$key", key), ("$value", value));

    public void Remove(string key) => save.Execute("DELETE FROM server_state WHERE key = $key;", ("$key", key));
}
