using Umbervault.Engine.Audio;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.UI.Sound;

public sealed partial class SoundManager
{
    public const string Player3DName = "player3D";

    /// <summary>
    /// Plays a clip once as a positional sound on the target. The target gets a child "player3D"; the player is that
    /// child's, or else one kept on the target itself. Without a setting a close, linear fade applies.
    /// </summary>
    public void Play3DEffect(SceneObject target, AudioClip clip, bool reset, bool loop, SoundPlayer.ThreeDimesionSetting? setting)
    {
        var child = target.Transform.Find(Player3DName)?.SceneObject;
        if (child is null)
        {
            child = new SceneObject(Player3DName);
            child.Transform.SetParent(target.Transform, false);
        }
        var player = child.GetComponent<SoundPlayer>() ?? target.GetComponent<SoundPlayer>() ?? target.AddComponent<SoundPlayer>();
        player.oneShot3DSetting = setting ?? new SoundPlayer.ThreeDimesionSetting { minDist = 40, maxDist = 50 };
        player.PlayOneShot(clip);
    }
}
