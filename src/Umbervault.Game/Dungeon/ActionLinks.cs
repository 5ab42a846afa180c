using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// The requests walls and workers hand to the game flow's sender: a wall dug away, and the instant finish of a
/// construction with jewels. The game flow installs its answers when the main scene is built; until then nothing
/// is sent.
/// </summary>
public static class ActionLinks
{
    /// <summary>Sends the dig of the wall at the model's cell; no answer is awaited.</summary>
    public static Action<BuildingModel>? sendDeleteWall;

    /// <summary>Sends the instant finish of the building's job; the sender prices it again from the time left.</summary>
    public static Action<BuildingController, int>? sendInstant;

    static ActionLinks() => EngineRuntime.Resetting += () =>
    {
        sendDeleteWall = null;
        sendInstant = null;
    };

    public static void SendDeleteWall(BuildingModel model) => sendDeleteWall?.Invoke(model);

    public static void SendInstant(BuildingController bc, int jewels) => sendInstant?.Invoke(bc, jewels);
}
