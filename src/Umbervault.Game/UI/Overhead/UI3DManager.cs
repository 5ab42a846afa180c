using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.UI.Overhead;

/// <summary>
/// Makes the interface elements that stand over things in the dungeon (timers, health bars, bubbles, markers) under
/// the main view's 3D panel, scaled and bound to their targets, and takes them back. The callers own what they get.
/// </summary>
public static class UI3DManager
{
    public const string TimerPath = "Prefab/Building/UI/Timer";
    public const string BuildingBlood = "Blood_Build";
    public const string ManBlood = "Blood_Man";
    public const string BraveBubble = "BraveHintPrefab";
    public const string ResBubble = "ResourcePrefab_2";
    public const string FunBubble = "ResourceHintPrefab";
    public const string NoSetting = "NoSetting";

    public static readonly Vector3 ElementScale = new(6, 6, 6);
    public static readonly Vector3 TimerRaise = new(0, 0.5f, 0);

    /// <summary>
    /// How high over the floor a unit's bar is drawn (over its big head) and a building's (over its props): the bar's
    /// body is raised, the element itself stands at its target's pivot.
    /// </summary>
    public const float ManBloodLift = 1.15f, BuildingBloodLift = 0.9f;

    /// <summary>
    /// The depths of the panels that stand inside the 3D panel (at 0), drawn after what it holds itself: a building's
    /// timer over the units' bubbles and bars, and the tutorial's pointer in the dungeon over everything there.
    /// </summary>
    public const int TimerDepth = 1, PointerDepth = 2;

    static Transform? Panel => MainGameView.instance?.panel3D;

    static string PathOf(string name) => Constants.UISpriteName.Get3DUIFilePath() + name;

    static T? Fresh<T>(string path) where T : Component =>
        ResourceService.CreateSceneObject(path, Panel, false)?.GetComponent<T>();

    public static TimeUIView? CreateTimerUI(Transform trans, Vector3? localScale = null)
    {
        if (Fresh<TimeUIView>(TimerPath) is not { } timer) return null;
        timer.Init(trans);
        timer.Transform.LocalScale = localScale ?? ElementScale;
        timer.Transform.Translate(TimerRaise);
        return timer;
    }

    public static HpUIView? CreateBuildingBlood(Transform target, bool isEnemy)
    {
        var created = ResourceService.CreateSceneObjectByPoolAndChangeName(PathOf(BuildingBlood), Panel, false);
        if (created?.GetComponent<HpUIView>() is not { } bar) return null;
        // A pooled bar's body still has the size it was given over its last owner.
        if (bar.body is { } body) body.LocalScale = Vector3.One;
        bar.SetTarget(target, true, BuildingBloodLift);
        bar.Transform.LocalScale = ElementScale;
        // The body hangs on the element: raised again at the element's own scale.
        bar.Raise();
        bar.SetEnemy(isEnemy);
        return bar;
    }

    public static HpUIView? CreateManBlood(Transform target, bool isEnemy)
    {
        if (Fresh<HpUIView>(PathOf(ManBlood)) is not { } bar) return null;
        bar.SetTarget(target, true, ManBloodLift);
        bar.Transform.LocalScale = ElementScale;
        bar.Raise();
        bar.Show(false);
        bar.SetEnemy(isEnemy);
        return bar;
    }

    public static BraveBubbleView? CreateBubble(Transform target)
    {
        if (Fresh<BraveBubbleView>(PathOf(BraveBubble)) is not { } bubble) return null;
        bubble.SetTarget(target, true);
        bubble.Transform.LocalScale = ElementScale;
        bubble.Raise();
        return bubble;
    }

    /// <summary>The collect bubble of a mine, hidden; the mine's controller hears its taps.</summary>
    public static ResBubbleView? CreateResBubble(BaseComponet target)
    {
        if (Fresh<ResBubbleView>(PathOf(ResBubble)) is not { } bubble) return null;
        bubble.SetTarget(target);
        bubble.SceneObject.SetActive(false);
        return bubble;
    }

    public static FunBubbleView? CreateFunBubble() => Hidden(Fresh<FunBubbleView>(PathOf(FunBubble)));

    public static FollowTarget3DUI? CreateNoSetting() => Hidden(Fresh<FollowTarget3DUI>(PathOf(NoSetting)));

    /// <summary>A pooled element goes back to the pool, any other is destroyed at once.</summary>
    public static void CloseUI(Component? com)
    {
        if (com is null || com.IsDestroyed) return;
        if (PoolManager.Instance is { } pool) pool.Delete(com.SceneObject);
        else SceneObject.DestroyImmediate(com.SceneObject);
    }

    static T? Hidden<T>(T? element) where T : Component
    {
        element?.SceneObject.SetActive(false);
        return element;
    }
}
