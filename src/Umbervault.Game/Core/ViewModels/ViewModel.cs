using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;

namespace Umbervault.Game.Core.ViewModels;

/// <summary>
/// The controller of one shared dialog, registered once per class with <see cref="UIMgr"/>. It loads its view from
/// <see cref="ViewPrefabPath"/> when it is created and owns that one view until it is cleared.
/// </summary>
public abstract class ViewModel : Component
{
    public SceneObject? uiObject;
    public Transform? uiTransform;

    /// <summary>The resource path of the view's template.</summary>
    public abstract string ViewPrefabPath { get; }

    public virtual SceneObject? LoadView() => TemplateAssets.Load(ViewPrefabPath);

    /// <summary>Instantiates the view under "UI Root"; a failure leaves the view model without a view.</summary>
    public virtual void CreateView()
    {
        try
        {
            var template = LoadView() ?? throw new InvalidOperationException("no template");
            uiObject = SceneObject.Instantiate(template);
            uiTransform = uiObject.Transform;
            UIMgr.instance.AddView(uiObject);
        }
        catch (Exception)
        {
            Log.Error("Load view Exception, Path: " + ViewPrefabPath);
        }
    }

    public virtual void SelfInit() => CreateView();

    public virtual bool Visible
    {
        get => EngineObject.IsAlive(uiObject) && uiObject!.ActiveSelf;
        set
        {
            if (EngineObject.IsAlive(uiObject) && uiObject!.ActiveSelf != value) uiObject.SetActive(value);
        }
    }

    public virtual void Clear()
    {
        if (EngineObject.IsAlive(uiObject)) SceneObject.Destroy(uiObject);
    }

    protected override void OnCreate() => SelfInit();
}
