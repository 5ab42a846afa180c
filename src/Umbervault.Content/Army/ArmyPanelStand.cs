using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Content.Shop;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Content.Army;

/// <summary>
/// A development stand for one of the army's panels: the panel over the dungeon backdrop for a signed-in showcase
/// player, opened again by the stand once it has been closed.
/// </summary>
public abstract class ArmyPanelStand : Component
{
    [NonSerialized] Transform? parent;

    /// <summary>Raises the scene: the backdrop, the interface root and the stand, which opens its panel.</summary>
    protected static void Raise<TStand>(string name) where TStand : ArmyPanelStand, new()
    {
        if (!DevelopmentAssets.Load()) return;
        ShowcasePlayer.SignIn();
        ShopScenes.Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        var stand = new SceneObject(name).AddComponent<TStand>();
        stand.parent = ui.Transform;
        stand.Open();
    }

    protected abstract void Open();

    /// <summary>A fresh copy of the panel under the interface root; nothing (and an error) when its template is missing.</summary>
    protected SceneObject? Place(string path, string what)
    {
        if (TemplateAssets.Load(path) is not { } template)
        {
            Log.Error($"The {what}'s template is missing: {path}");
            return null;
        }
        var panel = SceneObject.Instantiate(template);
        UIMgr.AddViewToUIChild(panel, parent);
        return panel;
    }
}
