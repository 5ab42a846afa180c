namespace Umbervault.Server.Save;

/// <summary>
/// The tables of the save file, by version. A save is upgraded one step at a time and never opened by a server
/// older than it. Per-account game state lives in <c>account_state</c> as records, so features rarely need a step.
/// </summary>
public static class SaveSchema
{
    public static readonly string[] Steps =
    [
        """
        CREATE TABLE schema_version (version INTEGER NOT NULL);
        INSERT INTO schema_version (version) VALUES (0);
        CREATE TABLE server_state (key TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE accounts (
            user_id TEXT PRIMARY KEY,
            device_uid TEXT NOT NULL,
            created_at INTEGER NOT NULL);
        CREATE TABLE bindings (
            binding_type INTEGER NOT NULL,
            third_part_id TEXT NOT NULL,
            user_id TEXT NOT NULL REFERENCES accounts (user_id) ON DELETE CASCADE,
            PRIMARY KEY (binding_type, third_part_id),
            UNIQUE (user_id, binding_type));
        CREATE TABLE account_state (
            user_id TEXT NOT NULL REFERENCES accounts (user_id) ON DELETE CASCADE,
            kind TEXT NOT NULL,
            data BLOB NOT NULL,
            PRIMARY KEY (user_id, kind));
        """,
    ];

    public static int CurrentVersion => Steps.Length;
}
