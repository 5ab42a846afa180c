namespace Umbervault.Desktop.Cli;

/// <summary>The local server on its own, for several clients on this machine.</summary>
/// <param name="DataFolder">Where the server keeps its save file and log.</param>
/// <param name="Port">The loopback port to listen on; 0 lets the system choose.</param>
/// <param name="DevelopmentMode">Whether the development commands (free resources, forced matches) are answered.</param>
public sealed record ServeOptions(string DataFolder, int Port, bool DevelopmentMode = false);
