using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Dungeon.Camera;

namespace Umbervault.Game.Settings;

/// <summary>
/// The visual-effect level the settings panel shows and steps: the camera rig's when the dungeon is on screen,
/// else the stored one, stepped the same way, so the level is right when the dungeon next builds its rig.
/// </summary>
public static class PostEffectLevel
{
    public static int Current => CameraManager.instance?.GetPostEffectLevel()
        ?? LocalDataService.GetIntData(Constants.Key.POSTEFFECT, 1) % CameraManager.PostEffectLevels;

    public static void Next()
    {
        if (CameraManager.instance is { } rig) rig.SwitchPostEffectEnabled();
        else LocalDataService.SaveIntData(Constants.Key.POSTEFFECT, (Current + 1) % CameraManager.PostEffectLevels);
    }
}
