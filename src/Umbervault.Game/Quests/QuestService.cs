using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Quests;

/// <summary>
/// The quest service's hint bar on the home screen: whether it should show, and the bar itself once it is made.
/// The home screen hides it when it slides away.
/// </summary>
public static partial class QuestService
{
    static QuestService() => EngineRuntime.Resetting += () =>
    {
        questHint = null;
        isShow = false;
    };

    /// <summary>The hint bar; none until it is first needed.</summary>
    public static SceneObject? questHint { get; set; }

    public static bool isShow { get; private set; }

    /// <summary>Shows or hides the bar when it exists, and remembers the wish for when it is made.</summary>
    public static void SetQuestHintDisplay(bool show)
    {
        isShow = show;
        if (EngineObject.IsAlive(questHint)) questHint!.SetActive(show);
    }

    public static bool GetQuestHintDisplay() => isShow;
}
