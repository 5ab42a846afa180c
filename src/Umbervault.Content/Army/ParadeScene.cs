using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Content.Shop;
using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Parade;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Content.Army;

/// <summary>
/// The development scene "hybrid-gallery": the troop gallery over the dungeon backdrop, faded in; its close button
/// fades it out, and a fresh one opens.
/// </summary>
public sealed class ParadeScene : Component
{
    public const string SceneName = "hybrid-gallery";

    [NonSerialized] Transform? parent;
    [NonSerialized] PanelParade? open;

    [SceneBuilder(SceneName, Development = true)]
    static void Build()
    {
        if (!DevelopmentAssets.Load()) return;
        ShowcasePlayer.SignIn();
        ShopScenes.Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        var stand = new SceneObject("Gallery Stand").AddComponent<ParadeScene>();
        stand.parent = ui.Transform;
        stand.Open();
    }

    void Open()
    {
        if (TemplateAssets.Load(PanelParade.PrefabPath) is not { } template)
        {
            Log.Error("The gallery's template is missing: " + PanelParade.PrefabPath);
            return;
        }
        var panel = SceneObject.Instantiate(template);
        UIMgr.AddViewToUIChild(panel, parent);
        open = panel.GetComponent<PanelParade>()!;
        open.ResetTransform();
        open.Initial(Close);
        open.tweenAlpha?.PlayForward();
    }

    void Close()
    {
        if (open?.tweenAlpha is not { } fade) return;
        var closing = open;
        fade.OnFinished.Clear();
        fade.AddOnFinished(() =>
        {
            if (EngineObject.IsAlive(closing)) SceneObject.Destroy(closing.SceneObject);
            Invoke(nameof(Open), 0.3f);
        }, oneShot: true);
        fade.PlayReverse();
        open = null;
    }
}
