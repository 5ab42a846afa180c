using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Quests.Older;

namespace Umbervault.Content.Quests.Older;

/// <summary>
/// Hosts the older quest window in its development scene: the lists count as fetched, so the chosen tab shows at
/// once; its close state removes the window and a fresh one opens.
/// </summary>
public sealed class OlderQuestStand : Component
{
    [NonSerialized] Transform? parent;
    [NonSerialized] SceneObject? window;
    [NonSerialized] QuestStateBase.StateID tab = QuestStateBase.StateID.NormalQuestState;

    public void Begin(Transform uiRoot, QuestStateBase.StateID firstTab = QuestStateBase.StateID.NormalQuestState)
    {
        parent = uiRoot;
        tab = firstTab;
        Invoke(nameof(Open), 0.1f);
    }

    void Open()
    {
        if (TemplateAssets.Load(QuestController.PrefabPath) is not { } template) return;
        window = SceneObject.Instantiate(template);
        UIMgr.AddViewToUIChild(window, parent);
        if (window.GetComponent<QuestController>() is { } controller) controller.Closed = Closed;
        Invoke(nameof(Fetched), 0.05f);
    }

    void Fetched()
    {
        // As a list answer would, so the pages' reset countdowns start from a fetch.
        Game.Quests.QuestService.Instance.RestartRefreshClocks();
        window?.GetComponent<QuestController>()?.fsm?.PerformTransition((int)tab, null);
    }

    void Closed()
    {
        if (EngineObject.IsAlive(window)) SceneObject.Destroy(window!);
        Invoke(nameof(Open), 0.5f);
    }
}
