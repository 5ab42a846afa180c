using Umbervault.Engine.Tweens;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Dungeon.Camera;

/// <summary>
/// The rig's shake presets. It sits two levels below the camera holder it shakes, whose rest position is its
/// parent's origin, and shows only while a shake runs. Preset 0 is the shake of a building's death.
/// </summary>
public class ShakeView : BaseComponet
{
    /// <summary>Shake amount of each preset.</summary>
    public Vector3[] pos = [];

    /// <summary>Shake duration of each preset, in seconds.</summary>
    public float[] count = [];

    Engine.Scene.Transform? Shaken => Transform.Parent?.Parent;

    public void ShakePosition(int index)
    {
        if (Shaken is not { } shaken || index < 0 || index >= pos.Length || index >= count.Length) return;
        SceneObject.SetActive(true);
        ObjectTween.ShakePosition(shaken.SceneObject, pos[index], count[index]).OnComplete(ShakeOver);
    }

    /// <summary>Hides the view and puts the holder back at rest, whatever offset it had before.</summary>
    public void ShakeOver()
    {
        SceneObject.SetActive(false);
        if (Shaken is { } shaken) shaken.LocalPosition = Vector3.Zero;
    }
}
