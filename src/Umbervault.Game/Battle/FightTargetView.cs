using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Battle;

/// <summary>The marker the battle screen shows for a second over the target an attacker sets off for.</summary>
public class FightTargetView : BaseComponet
{
    public const string MarkSound = "Audios/Effect/sys044";

    [field: NonSerialized] public FollowTarget? uifallow { get; set; }
    public float showTime = 1;
    [NonSerialized] public float tempTime;

    protected override void OnCreate()
    {
        uifallow = GetComponent<FollowTarget>() ?? SceneObject.AddComponent<FollowTarget>();
        Show(false);
    }

    /// <summary>Follows the target from now, placed over it at once when there is a scene camera, for a second from now, with its sound.</summary>
    public void SetTarget(Transform target)
    {
        if (uifallow is not null)
        {
            uifallow.Target = target;
            uifallow.GameCamera = Camera.Main;
        }
        if (Camera.Main is { } main) Transform.LocalPosition = ViewService.GetUIPos(Transform, target, main, CameraManager.instance?.uiCamera);
        tempTime = 0;
        Show(true);
        AudioPlay.Instance.PlayEffect(MarkSound);
    }

    protected override void OnUpdate()
    {
        if (tempTime > showTime) Show(false);
        else tempTime += Time.DeltaTime;
    }
}
