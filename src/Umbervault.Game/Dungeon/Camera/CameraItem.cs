using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Dungeon.Camera;

/// <summary>
/// An animated camera path for a cut (a battle's result, a demon's skill, a tutorial view). It plays its animation,
/// may keep looking at a target, and once the animation reaches "End" starts the next item of its chain, runs its
/// end callback and removes itself.
/// </summary>
public class CameraItem : Component
{
    public const string EndState = "End";

    /// <summary>Kept with the scene data; the play speed comes with <see cref="Play"/>.</summary>
    public float speed;

    /// <summary>Look at the target once when played.</summary>
    public bool initLook;

    /// <summary>Look at the target every frame.</summary>
    public bool updateLook;

    [MayBeEmpty] public Transform? target;

    /// <summary>The template of the item that follows, or none.</summary>
    [MayBeEmpty] public CameraItem? nextItem;

    [NonSerialized] public Animator? ani;

    /// <summary>Runs once when the item ends; set by whoever made the item.</summary>
    [NonSerialized] public Action? overCallback;

    // Over runs once, even when someone ends the item in the frame its animation reaches "End".
    [NonSerialized] bool over;

    protected override void OnCreate() => ani = GetComponent<Animator>();

    public void Play(string aniName, Vector3 startPos, float speed)
    {
        Transform.Position = startPos;
        if (ani is not null)
        {
            // Enabling a stopped animator starts it over, so it is enabled before the state is played.
            ani.Enabled = true;
            ani.Speed = speed;
            ani.Play(aniName);
        }
        if (initLook && target is not null) Transform.LookAt(target);
    }

    /// <summary>Starts the next item beside this one, runs the end callback and removes the item.</summary>
    public void Over()
    {
        if (over) return;
        over = true;
        if (nextItem is not null) ResourceService.CreateSceneObjectByPool(nextItem.SceneObject, Transform.Parent, true);
        var callback = overCallback;
        overCallback = null;
        callback?.Invoke();
        SceneObject.Destroy(SceneObject);
    }

    protected override void OnUpdate()
    {
        if (ani is not null && ani.GetCurrentStateInfo(0).IsName(EndState))
        {
            Over();
            return;
        }
        if (updateLook && target is not null) Transform.LookAt(target);
    }
}
