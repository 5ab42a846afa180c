using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Tweens;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;

namespace Umbervault.Game.UI.Effects;

/// <summary>
/// An icon that flies from a place in the dungeon, as the scene camera sees it, to a widget of the 2D interface,
/// fast at first and slowing at the end, with a trail; at the end it goes back to the effect player.
/// </summary>
public class DropItemFly : BaseComponet
{
    /// <summary>The trail: a template on the icon's template, its own copy on each icon.</summary>
    public SceneObject? gbMoveEffect;
    public float MoveTime = 2f;
    [NonSerialized] public Vector3 targetLocalPos;
    [field: NonSerialized] public Transform? targetUI { get; private set; }

    protected override void OnCreate()
    {
        // A copy of a live icon already holds its trail; only a copy of the template needs one made.
        if (gbMoveEffect is null || gbMoveEffect.Transform.IsChildOf(Transform)) return;
        gbMoveEffect = ResourceService.CreateSceneObject(gbMoveEffect, Transform, false);
        gbMoveEffect?.SetActive(false);
    }

    public static Engine.Rendering.Camera? GetUICamera() => CameraManager.instance?.uiCamera;

    /// <summary>Flies to the widget; with no widget to fly to, the icon goes straight back.</summary>
    public void Play(Transform? targetUI)
    {
        var ui = GetUICamera();
        if (targetUI is null || targetUI.IsDestroyed || ui is null || CameraManager.instance?.SceneCamera is null)
        {
            Over();
            return;
        }
        this.targetUI = targetUI;
        gbMoveEffect?.SetActive(true);
        var start = GetStartLocalPos();
        Transform.SetParent(ui.Transform.Parent, false);
        Transform.LocalPosition = start;
        var end = GetTargetLocalPos();
        ObjectTween.MoveTo(SceneObject, end, MoveTime, local: true).SetEase(Ease.OutCubic).OnComplete(Over);
    }

    /// <summary>Where the icon stands in the dungeon, mapped into the 2D interface.</summary>
    public Vector3 GetStartLocalPos()
    {
        var screen = CameraManager.instance!.SceneCamera!.WorldToScreenPoint(Transform.Position);
        return CameraManager.GetUILocalPos(screen with { Z = 0 }, GetUICamera()!);
    }

    public Vector3 GetTargetLocalPos()
    {
        var ui = GetUICamera()!;
        var screen = ui.WorldToScreenPoint(targetUI!.Position);
        return CameraManager.GetUILocalPos(screen with { Z = 0 }, ui);
    }

    public void Over()
    {
        gbMoveEffect?.SetActive(false);
        if (EngineObject.IsAlive(this)) EffectManager.Instance.Recycle(SceneObject);
    }
}
