/*
 * Runs a timed loop around one quest window. Begin stores the parent and tab and schedules Open,
 * which instantiates the template, hands Closed to the controller as its callback and schedules
 * Fetched to pick the tab. Closed destroys that window and schedules Open again, so the stored
 * parent and tab serve each round.
 */
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Quests;

namespace Umbervault.Content.Quests;

/// <summary>Keeps a quest window open in its development scene on the chosen tab; closing it opens a fresh one.</summary>
public sealed class QuestStand : Component
{
    [NonSerialized] Transform? parent;
    [NonSerialized] QuestModel.QuestType tab;
    [NonSerialized] SceneObject? window;

    public void Begin(Transform uiRoot, QuestModel.QuestType firstTab)
    {
        parent = uiRoot;
        tab = firstTab;
        Invoke(nameof(Open), 0.1f);
    }

    void Open()
    {
        // Without a template the loop ends here, since nothing else schedules another Open.
        if (TemplateAssets.Load(MainGameView.QuestPath) is not { } template) return;
        window = SceneObject.Instantiate(template);
        UIMgr.AddViewToUIChild(window, parent);
        window.GetComponent<QuestPanelController>()?.Initial(Closed);
        Invoke(nameof(Fetched), 0.05f);
    }

    void Fetched()
    {
        Game.Core.UI.NetworkLoading.instance?.Show(false);
        window?.GetComponent<QuestPanelController>()?.ShowTab(tab);
    }

    void Closed()
    {
        if (EngineObject.IsAlive(window)) SceneObject.Destroy(window!);
        Invoke(nameof(Open), 0.5f);
    }
}
