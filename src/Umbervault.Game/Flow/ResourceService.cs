using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Flow;

/// <summary>Makes scene objects from templates for the game flow.</summary>
public static partial class ResourceService
{
    const string CloneSuffix = "(Clone)";

    /// <summary>
    /// An instance of the template under the parent, at the parent's origin without rotation, with scale 1 unless
    /// <paramref name="scaleByDefault"/> keeps the template's, and named without "(Clone)".
    /// </summary>
    public static SceneObject? CreateGameObject(SceneObject? prefab, Transform? parent, bool scaleByDefault)
    {
        if (!EngineObject.IsAlive(prefab))
        {
            Log.Warning(string.Format("Create GameObject Prefab {0} is null", prefab?.Name));
            return null;
        }
        // Made inside the parent, so that its components start where they will live, and from the template's own
        // local transform whatever the parent's scale (a screen root's is tiny).
        var created = SceneObject.Instantiate(prefab!, parent, worldPositionStays: false);
        if (!scaleByDefault) created.Transform.LocalScale = Vector3.One;
        created.Transform.LocalPosition = Vector3.Zero;
        created.Transform.LocalRotation = Quaternion.Identity;
        int cut = created.Name.IndexOf(CloneSuffix, StringComparison.Ordinal);
        if (cut >= 0) created.Name = created.Name[..cut];
        return created;
    }
}
