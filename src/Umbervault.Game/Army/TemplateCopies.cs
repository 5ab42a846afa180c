using Umbervault.Engine.Scene;

namespace Umbervault.Game.Army;

/// <summary>Places an active copy of a hidden row template under a grid, square to it.</summary>
public static class TemplateCopies
{
    public static T Place<T>(T template, Transform parent) where T : Component
    {
        var clone = SceneObject.Instantiate(template.SceneObject);
        clone.Transform.SetParent(parent, worldPositionStays: false);
        clone.Transform.LocalPosition = Vector3.Zero;
        clone.Transform.LocalRotation = Quaternion.Identity;
        clone.Transform.LocalScale = Vector3.One;
        clone.SetActive(true);
        return clone.GetComponent<T>()!;
    }
}
