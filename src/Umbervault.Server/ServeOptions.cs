namespace Umbervault.Server;

/// <summary>What the command line gives <c>serve</c>, and where it reads and writes its lines.</summary>
public sealed class ServeOptions
{
    public required string DataFolder { get; init; }

    public string? StorageFolder { get; init; }

    /// <summary>The folder holding the game's <c>tables</c>; none finds the source tree's (see <see cref="GameServerOptions.ContentFolder"/>).</summary>
    public string? ContentFolder { get; init; }

    /// <summary>The port on 127.0.0.1; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>Whether the development commands are answered (see <see cref="GameServerOptions.DevelopmentMode"/>).</summary>
    public bool DevelopmentMode { get; init; }

    /// <summary>Typed operator commands, one a line.</summary>
    public TextReader Input { get; init; } = Console.In;

    /// <summary>The storage address first, then the answers to the operator's commands.</summary>
    public TextWriter Output { get; init; } = Console.Out;

    /// <summary>Warnings, errors and why the server could not start.</summary>
    public TextWriter Error { get; init; } = Console.Error;
}
