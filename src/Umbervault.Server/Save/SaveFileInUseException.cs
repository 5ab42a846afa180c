namespace Umbervault.Server.Save;

/// <summary>Another server holds the data folder.</summary>
public sealed class SaveFileInUseException(string dataFolder, Exception inner) : SaveFileException(
    $"The data folder {dataFolder} is already in use by another Umbervault server. " +
    "Close that one first, or start this one with another data folder.", inner);
