using Microsoft.Extensions.Logging;

namespace Umbervault.Server;

/// <summary>How to start a <see cref="GameServer"/>.</summary>
public sealed class GameServerOptions
{
    /// <summary>The folder of the save file; made when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder the content build publishes tables and patches into; none serves only the server's own files.</summary>
    public string? StorageFolder { get; init; }

    /// <summary>
    /// The folder whose <c>tables</c> hold the game tables as the designer writes them; none looks for the
    /// source tree's <c>content</c> folder above the program and the working folder.
    /// </summary>
    public string? ContentFolder { get; init; }

    /// <summary>The seed the computer players are made from at the first start of a save.</summary>
    public int ComputerPlayerSeed { get; init; } = 20300501;

    /// <summary>How many computer players the first start of a save makes.</summary>
    public int ComputerPlayerCount { get; init; } = 60;

    /// <summary>The port on 127.0.0.1; 0 takes a free one.</summary>
    public int Port { get; init; }

    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    /// <summary>The largest message a connection may send; a larger one closes it.</summary>
    public int MaxMessageBytes { get; init; } = 4 * 1024 * 1024;

    /// <summary>The application entry served when the storage folder publishes no application information.</summary>
    public string ApplicationName { get; init; } = "Umbervault";

    public string MinimumClientVersion { get; init; } = "1.0.0";

    /// <summary>Whether the development commands (money, wall removal, a chosen opponent) are answered; off they are refused.</summary>
    public bool DevelopmentMode { get; init; }

    /// <summary>Where the server logs; none keeps it silent.</summary>
    public ILoggerFactory? LoggerFactory { get; init; }
}
