using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Shop;

/// <summary>
/// The shop window's controller, as the common services open it on one page. The shop installs
/// <see cref="openSpecifyStoreView"/>; until then the window shows no page.
/// </summary>
public sealed class StoreMainController : Component
{
    static StoreMainController() => EngineRuntime.Resetting += () => openSpecifyStoreView = null;

    public static Action<StoreMainController, StoreEventArgs.ViewAction, Action?, bool, SceneObject[]?>? openSpecifyStoreView;

    /// <summary>Hides <paramref name="openGOs"/> and opens the window on the page; its close runs <paramref name="closeAction"/>.</summary>
    public void OpenSpecifyStoreView(StoreEventArgs.ViewAction view, Action? closeAction, bool showReturnButton,
        SceneObject[]? openGOs) => openSpecifyStoreView?.Invoke(this, view, closeAction, showReturnButton, openGOs);
}
