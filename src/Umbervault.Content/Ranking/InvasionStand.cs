/*
 * Keeps the invasion window coming back for as long as its template loads. Begin stores the UI
 * root and schedules Open, which instantiates the template under that root and hooks two
 * callbacks. Closing the window or choosing a stage to defend schedules Open again. Begin has to
 * run first, because Open reads the parent it stores.
 */
using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Ranking.Invasion;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Content.Ranking;

/// <summary>Keeps an invasion window open in a development scene and names the stage a defence would start.</summary>
public sealed class InvasionStand : Component
{
    [NonSerialized] Transform? parent;

    public void Begin(Transform uiRoot)
    {
        parent = uiRoot;
        Invoke(nameof(Open), 0.1f);
    }

    void Open()
    {
        // Without a template the cycle ends here: no callback gets hooked, so nothing schedules
        // Open again.
        if (TemplateAssets.Load(ChallengerInvasionUIController.PrefabPath) is not { } template)
        {
            Log.Error("The invasion window's template is missing");
            return;
        }
        var window = SceneObject.Instantiate(template);
        UIMgr.AddViewToUIChild(window, parent);
        var controller = window.GetComponent<ChallengerInvasionUIController>()!;
        controller.onSelectChallengerInvasionLevelSetting += Defended;
        controller.SetCloseAction(Closed);
    }

    void Closed() => Invoke(nameof(Open), 0.5f);

    void Defended(ChallengerInvasionLevelSetting level)
    {
        Game.Startup.LoadingPage.Instance.FadeOut();
        MessageService.ShowTip(Localization.Get(level.name.ToString(System.Globalization.CultureInfo.InvariantCulture)) + " would begin now");
        Invoke(nameof(Open), 1f);
    }
}
