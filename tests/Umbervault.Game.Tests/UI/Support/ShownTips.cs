using Umbervault.Engine;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Game.Tests.UI.Support;

/// <summary>The floating tips on screen now, by the words they show.</summary>
public static class ShownTips
{
    /// <summary>The normal tips in their stacking order (none until the first tip made the panel).</summary>
    public static IReadOnlyList<string> Normal => Of<NormalMessageTipController>(t => t.view?.label?.Text);

    public static IReadOnlyList<string> Battle => Of<BattleMessageTipController>(t => t.view?.label?.Text);

    public static IReadOnlyList<string> System => Of<SystemMessageTipController>(t => t.view?.label?.Text);

    static List<string> Of<T>(Func<T, string?> text) where T : MessageTipController
    {
        if (!EngineObject.IsAlive(Handler)) return [];
        return [.. Handler!.GetComponentsInChildren<T>()
            .Where(t => t.SceneObject.ActiveSelf)
            .OrderBy(t => t.Transform.GetSiblingIndex())
            .Select(t => text(t) ?? "")];
    }

    static MessageTipHandler? Handler => Engine.Scene.SceneObject.FindObjectOfType<MessageTipHandler>();
}
