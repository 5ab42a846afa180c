using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Quests.Older;

namespace Umbervault.Content.Quests.Older;

/// <summary>
/// Hosts the older quest window in its development scene: the lists count as fetched, so the dungeon tab shows at
/// once; its close state removes the window and a fresh one opens.
/// </summary>
public sealed class OlderQuestStand : Component
{
    [NonSerialized] Transform? parent;
    [NonSerialized] SceneObject? window;

    public void Begin(Transform uiRoot)
    {
        parent = uiRoot;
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
        window?.GetComponent<QuestController>()?.fsm?.PerformTransition((int)QuestStateBase.StateID.NormalQuestState, null);
    }

    void Closed()
    {
        if (EngineObject.IsAlive(window)) SceneObject.Destroy(window!);
        Invoke(nameof(Open), 0.5f);
    }
}
