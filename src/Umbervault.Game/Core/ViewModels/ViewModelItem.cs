using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.ViewModels;

/// <summary>
/// A plain wrapper of one UI object, bound once; the message-box layouts build on it. Clearing destroys the object
/// and frees the item to be bound again.
/// </summary>
public class ViewModelItem
{
    public SceneObject? uiObject { get; set; }

    public Transform? uiObjectTransform { get; set; }

    public static ViewModelItem Create() => new();

    public virtual void SetUI(SceneObject? uiObject)
    {
        if (!EngineObject.IsAlive(uiObject))
        {
            Log.Error("uiObject is null.");
            return;
        }
        if (EngineObject.IsAlive(this.uiObject))
        {
            Log.Error("this.uiObject is not null. Can not set again!");
            return;
        }
        this.uiObject = uiObject;
        uiObjectTransform = uiObject!.Transform;
    }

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
        if (!EngineObject.IsAlive(uiObject)) return;
        SceneObject.DestroyImmediate(uiObject);
        uiObject = null;
        uiObjectTransform = null;
    }
}
