using Umbervault.Engine.Runtime;

namespace Umbervault.Game.UI;

/// <summary>The floating tips, as the data services show them. The tip line installs <see cref="showTip"/>.</summary>
public static class MessageService
{
    static MessageService() => EngineRuntime.Resetting += () => showTip = null;

    public static Action<string>? showTip;

    /// <summary>Shows the text as a normal tip line.</summary>
    public static void ShowTip(string text) => showTip?.Invoke(text);
}
