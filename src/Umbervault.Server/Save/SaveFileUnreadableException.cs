namespace Umbervault.Server.Save;

/// <summary>The save file exists but is damaged, foreign or from a newer version.</summary>
public sealed class SaveFileUnreadableException(string path, string reason, Exception? inner = null) : SaveFileException(
    $"The save file {path} cannot be read: {reason}. It has been left as it is; " +
    "restore a backup, or move it away to start with a new save.", inner);
