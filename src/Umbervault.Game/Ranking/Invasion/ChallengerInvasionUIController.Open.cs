using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Ranking.Invasion;

// Making the window, as the battle select window does for its invasion page.
public sealed partial class ChallengerInvasionUIController
{
    /// <summary>
    /// A window under <paramref name="parent"/>: <paramref name="selected"/> hears the stage a defence starts,
    /// <paramref name="close"/> runs after the window has closed itself. None when its template cannot be had.
    /// </summary>
    public static ChallengerInvasionUIController? Open(Transform? parent, Action<ChallengerInvasionLevelSetting> selected, Action? close)
    {
        if (TemplateAssets.Load(PrefabPath) is not { } template) return null;
        var window = SceneObject.Instantiate(template);
        UIMgr.AddViewToUIChild(window, parent);
        // Over whatever else the parent holds, the home screen's buttons among it.
        if (parent is not null) Engine.Widgets.UiTools.BringAbove(window, parent.SceneObject);
        var controller = window.GetComponent<ChallengerInvasionUIController>() ?? window.AddComponent<ChallengerInvasionUIController>();
        controller.onSelectChallengerInvasionLevelSetting += selected;
        if (close is not null) controller.SetCloseAction(close);
        return controller;
    }
}
