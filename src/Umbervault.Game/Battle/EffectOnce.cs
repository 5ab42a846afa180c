using Umbervault.Engine.Animation;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Battle;

/// <summary>A one-shot effect: it plays its animation once and goes back to its player when that reaches "End".</summary>
public class EffectOnce : BaseComponet
{
    public const string EndState = "End";

    public Animator? ani;
    [field: NonSerialized] public BaseView? player { get; set; }
    [NonSerialized] public object? hitData;
    [NonSerialized] public float speed = 1f;

    protected override void OnEnable()
    {
        if (ani is null) return;
        ani.Speed = speed;
        ani.Rebind();
    }

    protected override void OnUpdate()
    {
        if (ani is null || !ani.GetCurrentStateInfo(0).IsName(EndState)) return;
        if (player is not null) player.Recycle(SceneObject);
        else SceneObject.SetActive(false);
    }
}
