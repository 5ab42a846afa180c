using Umbervault.Content.Scenes;
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Army.Parade;

namespace Umbervault.Content.Army;

/// <summary>
/// The development scene "hybrid-gallery": the troop gallery over the dungeon backdrop, faded in; its close button
/// fades it out, and a fresh one opens.
/// </summary>
public sealed class ParadeScene : ArmyPanelStand
{
    public const string SceneName = "hybrid-gallery";

    [NonSerialized] PanelParade? open;

    [SceneBuilder(SceneName, Development = true)]
    static void Build() => Raise<ParadeScene>("Gallery Stand");

    protected override void Open()
    {
        if (Place(PanelParade.PrefabPath, "gallery") is not { } panel) return;
        open = panel.GetComponent<PanelParade>()!;
        open.ResetTransform();
        open.Initial(Close);
        open.tweenAlpha?.PlayForward();
    }

    void Close()
    {
        if (open?.tweenAlpha is not { } fade) return;
        var closing = open;
        fade.OnFinished.Clear();
        fade.AddOnFinished(() =>
        {
            if (EngineObject.IsAlive(closing)) SceneObject.Destroy(closing.SceneObject);
            Invoke(nameof(Open), 0.3f);
        }, oneShot: true);
        fade.PlayReverse();
        open = null;
    }
}
