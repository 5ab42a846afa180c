using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Pools;

namespace Umbervault.Game.Flow;

// Scene objects made from templates, plain or through the object pool, each placed at its parent's origin.
public static partial class ResourceService
{
    public static SceneObject? CreateSceneObject(SceneObject? template, Transform? parent, bool scaleByDefault) =>
        CreateGameObject(template, parent, scaleByDefault);

    /// <summary>A plain instance of the template of the path (loaded once and cached by the pool).</summary>
    public static SceneObject? CreateSceneObject(string templatePath, Transform? parent, bool scaleByDefault)
    {
        var template = GetDefaultTemplate(templatePath);
        if (template is null)
        {
            Log.Warning("Create SceneObject template is missing: " + templatePath);
            return null;
        }
        return CreateGameObject(template, parent, scaleByDefault);
    }

    /// <summary>A pooled, shown copy of a template or a resource path.</summary>
    public static SceneObject? CreateSceneObjectByPool(object source, Transform? parent, bool scaleByDefault) =>
        InitSceneObject(PoolManager.Instance?.Create(source, true), parent, scaleByDefault);

    /// <summary>A pooled, shown copy of the template, named as given (unless the name is empty).</summary>
    public static SceneObject? CreateSceneObjectByPoolAndChangeName(string name, SceneObject template, Transform? parent, bool scaleByDefault)
    {
        var created = InitSceneObject(PoolManager.Instance?.Create(template, true), parent, scaleByDefault);
        if (created is not null && name.Length > 0) created.Name = name;
        return created;
    }

    /// <summary>A pooled, shown copy of the template of the path, named as the template.</summary>
    public static SceneObject? CreateSceneObjectByPoolAndChangeName(string templatePath, Transform? parent, bool scaleByDefault)
    {
        var template = GetDefaultTemplate(templatePath);
        if (template is null)
        {
            Log.Warning("Create SceneObject template is missing: " + templatePath);
            return null;
        }
        return CreateSceneObjectByPoolAndChangeName(template.Name, template, parent, scaleByDefault);
    }

    /// <summary>An instance the pool does not record, named as given.</summary>
    public static SceneObject? CreateSceneObjectAndChangeName(string name, SceneObject template, Transform? parent, bool scaleByDefault)
    {
        var created = InitSceneObject(PoolManager.Instance?.CreateNotCache(template), parent, scaleByDefault);
        if (created is not null) created.Name = name;
        return created;
    }

    /// <summary>A plain active instance of the template of the path, left where it was made.</summary>
    public static SceneObject? CreateSceneObjectByDefault(string templatePath) =>
        PoolManager.Instance?.CreateByDefault(GetDefaultTemplate(templatePath));

    public static SceneObject? GetDefaultTemplate(string templatePath) => PoolManager.Instance?.GetOriginalGo(templatePath);

    /// <summary>Parents the object, zeroes its place and turn, resets its scale unless asked not to, and drops "(Clone)".</summary>
    public static SceneObject? InitSceneObject(SceneObject? created, Transform? parent, bool scaleByDefault)
    {
        if (created is null) return null;
        // The template's own local transform is the starting point, whatever the parent's scale (a screen root's is tiny).
        if (parent != null) created.Transform.SetParent(parent, worldPositionStays: false);
        if (!scaleByDefault) created.Transform.LocalScale = Vector3.One;
        created.Transform.LocalPosition = Vector3.Zero;
        created.Transform.LocalRotation = Quaternion.Identity;
        int cut = created.Name.IndexOf(CloneSuffix, StringComparison.Ordinal);
        if (cut >= 0) created.Name = created.Name[..cut];
        return created;
    }
}
