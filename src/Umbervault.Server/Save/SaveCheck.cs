/*
 * Sorts an open database into three outcomes: 0 when it holds no tables yet, its stored version
 * when that lies between 1 and the current one, and an exception otherwise. The checks build on
 * each other, so their order matters.
 */
using Microsoft.Data.Sqlite;

namespace Umbervault.Server.Save;

/// <summary>Reads an existing save's version without writing to it, and refuses what this server cannot use.</summary>
public static class SaveCheck
{
    public static int ReadVersion(SqliteConnection connection, string path)
    {
        // SQLite answers with a single "ok" row or with rows of problems, of which only the first
        // reaches the message.
        var integrity = Scalar(connection, "PRAGMA quick_check;") as string;
        if (integrity != "ok")
            throw new SaveFileUnreadableException(path, $"it is damaged ({integrity})");
        var tables = Convert.ToInt64(Scalar(connection, "SELECT count(*) FROM sqlite_master WHERE type = 'table';"));
        if (tables == 0)
            return 0;
        // Looked up first because selecting from a missing table would raise a SqliteException
        // instead of this refusal.
        var hasVersion = Convert.ToInt64(Scalar(connection,
            "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'schema_version';")) == 1;
        if (!hasVersion)
            throw new SaveFileUnreadableException(path, "it is not a save file of this server");
        // An empty table or a non-integer value becomes -1, which the next check refuses.
        var version = Scalar(connection, "SELECT version FROM schema_version;") is long v ? (int)v : -1;
        if (version < 1)
            throw new SaveFileUnreadableException(path, "its version record is missing");
        if (version > SaveSchema.CurrentVersion)
            throw new SaveFileUnreadableException(path,
                $"it was written by a newer version of the game (save version {version}, this server knows {SaveSchema.CurrentVersion})");
        return version;
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
