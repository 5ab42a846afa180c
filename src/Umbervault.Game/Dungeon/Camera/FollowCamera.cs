using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Dungeon.Camera;

/// <summary>
/// A camera that follows one unit the player watches in a battle or replay. It is shown exactly while it has a
/// target, stands at the target's figure as it is drawn and turns toward the target's heading taken when the target was set.
/// </summary>
public class FollowCamera : BaseComponet
{
    /// <summary>Turning factor.</summary>
    public float speed = 1;

    [NonSerialized] public SceneObject? target;
    [NonSerialized] public Quaternion targetRotation = Quaternion.Identity;

    public Engine.Rendering.Camera? camera;

    /// <summary>Profile of each post-processing level, by level.</summary>
    public PostEffectProfile?[] postEffectProfiles = [];

    public void SetTarget(SceneObject? target)
    {
        this.target = target;
        if (target is not null) targetRotation = target.Transform.Rotation;
        SceneObject.SetActive(target is not null);
    }

    /// <summary>Takes the rig's post-processing level (the stored one without a rig) with this camera's own profiles.</summary>
    public void UpdatePostEffectValue()
    {
        if (camera is null || camera.GetComponent<PostEffects>() is not { } effects) return;
        int level = CameraManager.instance?.GetPostEffectLevel() ?? LocalDataService.GetIntData(Constants.Key.POSTEFFECT, 1);
        CameraManager.Apply(effects, level, postEffectProfiles);
    }

    protected override void OnEnable() => UpdatePostEffectValue();

    protected override void OnUpdate()
    {
        if (target is null || target.IsDestroyed) return;
        // It frames the unit's figure as it is drawn, stepped aside in a crowd, not the place under it.
        Transform.Position = target.Transform.Position + ActorView.DrawnOffAt(target.Transform);
        // The turn's parameter is the game time since start, so after a second of play it takes the heading outright.
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, targetRotation, Math.Min(Time.GameSeconds * speed, 1f));
    }
}
