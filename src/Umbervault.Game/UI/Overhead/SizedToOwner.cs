using Umbervault.Engine.Scene;

namespace Umbervault.Game.UI.Overhead;

/// <summary>
/// Marks a health bar sized to what it stands on: the panel turns it to the camera but lets it grow and shrink with
/// the world, so a troop's bar stays a troop's width at every zoom. Only close in, where a bar of the world's size
/// would cover the fight, it stops growing and keeps the size it has at <see cref="NearDepth"/>.
/// </summary>
public sealed class SizedToOwner : Component
{
    /// <summary>The distance from the camera inside which the bar no longer grows on screen.</summary>
    public const float NearDepth = 14f;

    /// <summary>A bar's fewest and most world units across.</summary>
    public const float Narrowest = 0.6f, Widest = 3f;

    /// <summary>Gives the bar the scale at which its track spans <paramref name="width"/> world units.</summary>
    public static void Fit(HpUIView bar, float width)
    {
        if (bar.Transform.Find("Track")?.SceneObject.GetComponent<Engine.Widgets.Widget>() is not { } track || bar.Transform.Parent is not { } panel) return;
        float perUnit = track.Width * panel.LossyScale.X;
        if (perUnit <= 0) return;
        bar.SceneObject.GetOrAddComponent<SizedToOwner>();
        float scale = Math.Clamp(width, Narrowest, Widest) / perUnit;
        bar.Transform.LocalScale = new Vector3(scale, scale, scale);
    }
}
