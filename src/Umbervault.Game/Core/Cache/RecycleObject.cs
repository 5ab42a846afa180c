using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.Cache;

/// <summary>One object of the name-keyed cache, with the name it is filed under.</summary>
public class RecycleObject(SceneObject gb, string name)
{
    public string name = name;
    public string assetName = "";
    public SceneObject gb = gb;
    public bool init;

    /// <summary>Places the object under the parent at its origin, unrotated.</summary>
    public void Init(Transform? parent)
    {
        gb.Transform.SetParent(parent);
        gb.Transform.LocalPosition = Vector3.Zero;
        gb.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Puts the object away, hidden, under the parent.</summary>
    public void Recycle(Transform? parent)
    {
        gb.Transform.SetParent(parent);
        gb.SetActive(false);
    }

    public T? GetComponent<T>() where T : class => gb.GetComponent<T>();
}
