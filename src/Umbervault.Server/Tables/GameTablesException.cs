namespace Umbervault.Server.Tables;

/// <summary>The game tables cannot be read, or lack what the server needs of them; the message says which and where.</summary>
public sealed class GameTablesException(string message, Exception? inner = null) : IOException(message, inner);
