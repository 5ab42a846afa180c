using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.GuildWar.Window;

namespace Umbervault.Content.GuildWar;

/// <summary>
/// Keeps the guild-war window open in a development scene and plays the server's part for the screen shown:
/// it moves the window to that screen and hands it made-up answers. Closing the window opens a fresh one.
/// </summary>
public sealed class GuildWarStand : Component
{
    [NonSerialized] Transform? parent;
    [NonSerialized] Action<GuildWarController>? show;
    [NonSerialized] GuildWarController? window;

    public void Begin(Transform uiRoot, Action<GuildWarController> screen)
    {
        parent = uiRoot;
        show = screen;
        Invoke(nameof(Open), 0.1f);
    }

    void Open()
    {
        window = ResourceService.CreateSceneObject(MainGameView.GuildWarPath, parent, true)?.GetComponent<GuildWarController>();
        if (window is null)
        {
            Log.Error("The guild-war window's template is missing");
            return;
        }
        window.SetCloseAction(Close);
        Invoke(nameof(Show), 0.2f);
    }

    void Show()
    {
        if (!EngineObject.IsAlive(window) || window!.fsm is null) return;
        show?.Invoke(window);
        Game.Core.UI.NetworkLoading.instance?.Show(false);
    }

    void Close()
    {
        if (EngineObject.IsAlive(window)) SceneObject.Destroy(window!.SceneObject);
        Invoke(nameof(Open), 0.5f);
    }
}
