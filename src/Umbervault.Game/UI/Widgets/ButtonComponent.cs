using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;

namespace Umbervault.Game.UI.Widgets;

/// <summary>Two small helpers that windows use on their buttons.</summary>
public static class ButtonComponent
{
    /// <summary>Puts the object under the parent, keeping its local position and scale.</summary>
    public static SceneObject ResetScaleAndParent(SceneObject gameObject, Transform? parent)
    {
        UIMgr.AddViewToUIChild(gameObject, parent);
        return gameObject;
    }

    public static Label SetTextByKey(Label label, string key)
    {
        label.Text = Localization.Get(key);
        return label;
    }
}
