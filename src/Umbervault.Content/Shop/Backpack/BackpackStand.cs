using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Shop;
using Umbervault.Game.Shop.Backpack;

namespace Umbervault.Content.Shop.Backpack;

/// <summary>
/// Keeps a backpack window open in its development scene: the list counts as loaded at once, the first gold box is
/// chosen, and closing the window opens a fresh one.
/// </summary>
public sealed class BackpackStand : Component
{
    const long ChosenItem = 11001;

    [NonSerialized] Transform? parent;
    [NonSerialized] SceneObject? window;

    public void Begin(Transform uiRoot)
    {
        parent = uiRoot;
        Invoke(nameof(Open), 0.1f);
    }

    void Open()
    {
        if (TemplateAssets.Load(MainGameView.BackpackPath) is not { } template) return;
        window = SceneObject.Instantiate(template);
        UIMgr.AddViewToUIChild(window, parent);
        window.GetComponent<BackpackUIView>()?.SetCloseAction(Closed);
        Invoke(nameof(Loaded), 0.05f);
    }

    void Loaded()
    {
        if (window?.GetComponent<BackpackController>() is not { } controller) return;
        Game.Core.UI.NetworkLoading.instance?.Show(false);
        controller.OnInitFinished();
        BackpackService.Instance.SelectItemId = ChosenItem;
        controller.OnSelectClick();
    }

    void Closed()
    {
        if (EngineObject.IsAlive(window)) SceneObject.Destroy(window!);
        Invoke(nameof(Open), 0.5f);
    }
}
