using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Core.Ui;

/// <summary>
/// The overlay shown while the player waits for a server answer, as the common services use it. The overlay
/// installs <see cref="show"/>; until then nothing is shown.
/// </summary>
public sealed class NetworkLoading
{
    static NetworkLoading() => EngineRuntime.Resetting += () => instance = new NetworkLoading();

    public static NetworkLoading instance { get; private set; } = new();

    public Action<bool>? show;

    /// <summary>Fades the overlay in (true) or out (false).</summary>
    public void Show(bool value) => show?.Invoke(value);
}
