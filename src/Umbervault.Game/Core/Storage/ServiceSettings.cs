using Umbervault.Engine.Runtime;
using Umbervault.Engine.Storage;

namespace Umbervault.Game.Core.Storage;

/// <summary>
/// The deployment's settings for the outside services the client talks to (their keys and identities), in a file of
/// their own beside the player's settings: the game only reads it, so starting a new game, which wipes the player's
/// settings, leaves them in place. A key the file lacks reads as the value the local stand-ins accept.
/// </summary>
public static class ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>The value the file of the data folder holds for the key, read afresh: the services are asked seldom.</summary>
    public static string GetString(string key, string standIn) => new SettingsStore(Application.PersistentDataPath, FileName).GetString(key, standIn);
}
