using Umbervault.Game.Core.Assets;

namespace Umbervault.Game.Core.Utilities;

/// <summary>The built-in version texts and the rule that scales a model to its frame.</summary>
public static class ZEMPUtility
{
    public const string ApplicationVersionNamePath = "Config/ApplicationVersionName";
    public const string VersionPath = "Config/Version";

    public static bool TryGetApplicationVersionName(out string text) =>
        BuiltInResources.TryReadText(ApplicationVersionNamePath, out text);

    public static bool TryGetVersion(out string text) => BuiltInResources.TryReadText(VersionPath, out text);

    /// <summary>The frame's height, measured from world y 0 at its bottom-left and top-right corners, over the model's height.</summary>
    public static float GetModelScale(ModelScaleData data)
    {
        var corners = data.showRange.WorldCorners;
        return (MathF.Abs(corners[0].Y) + MathF.Abs(corners[2].Y)) / data.modelBounds.Size.Y;
    }
}
