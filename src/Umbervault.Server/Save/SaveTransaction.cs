using Microsoft.Data.Sqlite;

namespace Umbervault.Server.Save;

/// <summary>
/// One unit of work on the save file: a request or an operator command. It is rolled back unless committed,
/// so a refused or failed request leaves nothing behind.
/// </summary>
public sealed class SaveTransaction : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly SqliteTransaction _transaction;

    internal SaveTransaction(SqliteConnection connection, SqliteTransaction transaction)
    {
        _connection = connection;
        _transaction = transaction;
        Accounts = new AccountTable(this);
        Bindings = new BindingTable(this);
        AccountState = new AccountStateTable(this);
        ServerState = new ServerStateTable(this);
    }

    public AccountTable Accounts { get; }

    public BindingTable Bindings { get; }

    public AccountStateTable AccountState { get; }

    public ServerStateTable ServerState { get; }

    public void Commit() => _transaction.Commit();

    public void Dispose() => _transaction.Dispose();

    /// <summary>A command bound to this transaction; values always travel as parameters, never inside the text.</summary>
    internal SqliteCommand Command(string sql, params (string Name, object Value)[] parameters)
    {
        var command = _connection.CreateCommand();
        command.Transaction = _transaction;
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return command;
    }

    internal int Execute(string sql, params (string Name, object Value)[] parameters)
    {
        using var command = Command(sql, parameters);
        return command.ExecuteNonQuery();
    }

    internal object? Scalar(string sql, params (string Name, object Value)[] parameters)
    {
        using var command = Command(sql, parameters);
        return command.ExecuteScalar();
    }
}
