namespace Umbervault.Server.Save;

/// <summary>The save file cannot be used; the message says why and what to do, and the file was not changed.</summary>
public abstract class SaveFileException(string message, Exception? inner = null) : Exception(message, inner);
