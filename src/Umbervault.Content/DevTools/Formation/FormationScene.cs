using Umbervault.Content.Scenes;
using Umbervault.Content.Shop;
using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.DevTools.Formation;

namespace Umbervault.Content.DevTools.Formation;

/// <summary>
/// The development scene "formation": the attack formation panel over the dungeon backdrop. It fades in; once it
/// has been closed and has faded out, a fresh one opens.
/// </summary>
public sealed class FormationScene : Component
{
    public const string SceneName = "formation";

    [NonSerialized] Transform? parent;
    [NonSerialized] SceneObject? open;

    [SceneBuilder(SceneName, Development = true)]
    static void Build()
    {
        if (!DevelopmentAssets.Load()) return;
        ShowcasePlayer.SignIn();
        ShopScenes.Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        var stand = new SceneObject("Formation Stand").AddComponent<FormationScene>();
        stand.parent = ui.Transform;
        stand.Open();
    }

    void Open()
    {
        if (TemplateAssets.Load(PanelAttackEdit.PrefabPath) is not { } template)
        {
            Log.Error("The formation panel's template is missing: " + PanelAttackEdit.PrefabPath);
            return;
        }
        open = SceneObject.Instantiate(template);
        UIMgr.AddViewToUIChild(open, parent);
        open.GetComponent<PanelAttackEdit>()!.ResetTransform();
    }

    protected override void OnUpdate()
    {
        if (open is null || EngineObject.IsAlive(open)) return;
        open = null;
        Invoke(nameof(Open), 0.5f);
    }
}
