using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Reinforce;

/// <summary>
/// Opens the reinforcement panels from their one template: the request list, or the troop-sending panel. Each
/// shows its own page of the template and hides the other, and is kept for the guild window's life, its message
/// input as the player left it.
/// </summary>
public static class GuildReinforcementPanel
{
    public const string PanelPath = "UI/Guild/Panel_GuildReinforcementList";

    public static ReinforcementListView? OpenList(Transform? parent, Action close)
    {
        if (Make(parent, list: true) is not { } panel || panel.GetComponent<ReinforcementListView>() is not { } view) return null;
        view.onClose = close;
        return view;
    }

    public static ReinforcementView? OpenTroops(Transform? parent, Action close)
    {
        if (Make(parent, list: false) is not { } panel || panel.GetComponent<ReinforcementView>() is not { } view) return null;
        view.onClose = close;
        view.ShowOwned();
        return view;
    }

    static SceneObject? Make(Transform? parent, bool list)
    {
        if (TemplateAssets.Load(PanelPath) is not { } template) return null;
        var panel = SceneObject.Instantiate(template);
        UIMgr.AddViewToUIChild(panel, parent);
        panel.GetComponent<ReinforcementListView>()?.uI?.SceneObject.SetActive(list);
        panel.GetComponent<ReinforcementView>()?.troopPage?.SetActive(!list);
        if (panel.GetComponent<IKeptPage>() is null) panel.AddComponent<KeptPage>();
        return panel;
    }
}
