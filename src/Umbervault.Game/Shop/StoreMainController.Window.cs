using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Game.Shop;

// Making a shop window, as the dungeon's main view does when the build button is pressed.
public sealed partial class StoreMainController
{
    /// <summary>The window's object name, by which an open shop is found.</summary>
    public const string WindowName = "StoreUI";

    /// <summary>
    /// A shop window under <paramref name="parent"/> with its controller: the close action closes it, the building
    /// action receives a chosen building as [id (long), level (int)] (the window then closes through the close
    /// action), the settings action leaves for the settings panel. It opens on the category page, or straight on
    /// <paramref name="defaultView"/>. None when the window's template cannot be had.
    /// </summary>
    public static StoreMainController? Open(Transform? parent, StoreEventArgs.ViewAction defaultView, Action closeAction,
        Action<object[]> buildingAction, Action? settingsAction)
    {
        if (TemplateAssets.Load(StoreUIView.PrefabPath) is not { } template) return null;
        var window = SceneObject.Instantiate(template);
        window.Name = WindowName;
        UIMgr.AddViewToUIChild(window, parent);
        var controller = window.GetComponent<StoreMainController>() ?? window.AddComponent<StoreMainController>();
        controller.SetStoreButtonAction(closeAction, buildingAction);
        controller.SetAction(settingsAction);
        controller.SetModelInOfflineState(false);
        if (defaultView != StoreEventArgs.ViewAction.None) controller.OpenSpecifyStoreView(defaultView, closeAction, true, []);
        return controller;
    }
}
