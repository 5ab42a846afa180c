using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Rendering;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Storage;

namespace Umbervault.Game.Dungeon.Camera;

// Post-processing by the player's level: 0 off, 1 to 3 the profile of that level.
public partial class CameraManager
{
    public const int PostEffectLevels = 4;

    /// <summary>The next level, wrapping to 0 after 3; stored so that it survives a restart.</summary>
    public void SwitchPostEffectEnabled()
    {
        postEffectLevel = (postEffectLevel + 1) % PostEffectLevels;
        Log.Info("postEffectLevel " + postEffectLevel);
        LocalDataService.SaveIntData(Constants.Key.POSTEFFECT, postEffectLevel);
        UpdatePostEffectEnabled();
    }

    /// <summary>Applies the level to every camera of the rig that has post-processing.</summary>
    public void UpdatePostEffectEnabled()
    {
        RenderSettings.PostEffectLevel = postEffectLevel;
        foreach (var camera in cameras)
            if (camera.GetComponent<PostEffects>() is { } effects) Apply(effects, postEffectLevel, postEffectProfiles);
    }

    public int GetPostEffectLevel() => postEffectLevel;

    public PostEffectProfile? GetCurrentPostEffectProfile() => ProfileOf(postEffectProfiles, postEffectLevel);

    /// <summary>Switches the effects on with the level's profile above level 0, off at 0.</summary>
    internal static void Apply(PostEffects effects, int level, PostEffectProfile?[] profiles)
    {
        effects.Enabled = level > 0;
        if (level > 0) effects.Profile = ProfileOf(profiles, level);
    }

    static PostEffectProfile? ProfileOf(PostEffectProfile?[] profiles, int level) =>
        level >= 0 && level < profiles.Length ? profiles[level] : null;
}
