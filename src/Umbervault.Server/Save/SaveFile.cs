using Microsoft.Data.Sqlite;

namespace Umbervault.Server.Save;

/// <summary>
/// The server's one SQLite file in the data folder. It is checked before anything is written, so a damaged,
/// foreign or newer save is left exactly as it was; the folder is locked for as long as the file is open.
/// </summary>
public sealed class SaveFile : IDisposable
{
    public const string FileName = "server.db";

    private readonly SaveFileLock _lock;
    private readonly SqliteConnection _connection;

    private SaveFile(SaveFileLock fileLock, SqliteConnection connection, string path)
    {
        _lock = fileLock;
        _connection = connection;
        Path = path;
    }

    public string Path { get; }

    public static SaveFile Open(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        var path = System.IO.Path.GetFullPath(System.IO.Path.Combine(dataFolder, FileName));
        var fileLock = SaveFileLock.Acquire(dataFolder);
        try
        {
            return new SaveFile(fileLock, Connect(path), path);
        }
        catch
        {
            fileLock.Dispose();
            throw;
        }
    }

    public SaveTransaction Begin() => new(_connection, _connection.BeginTransaction());

    public void Dispose()
    {
        _connection.Dispose();
        _lock.Dispose();
    }

    private static SqliteConnection Connect(string path)
    {
        var existed = File.Exists(path) && new FileInfo(path).Length > 0;
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = existed ? SqliteOpenMode.ReadWrite : SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            var version = existed ? SaveCheck.ReadVersion(connection, path) : 0;
            // A write-ahead log keeps every committed request through a crash; FULL waits for the disk.
            Run(connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON;");
            Upgrade(connection, version);
            return connection;
        }
        catch (SqliteException e)
        {
            connection.Dispose();
            throw new SaveFileUnreadableException(path, e.Message, e);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void Upgrade(SqliteConnection connection, int version)
    {
        for (var step = version; step < SaveSchema.CurrentVersion; step++)
        {
            using var transaction = connection.BeginTransaction();
            Run(connection, SaveSchema.Steps[step], transaction);
            Run(connection, $"UPDATE schema_version SET version = {step + 1};", transaction);
            transaction.Commit();
        }
    }

    private static void Run(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
