namespace Umbervault.Content.Scenes;

/// <summary>
/// Marks a static, parameterless method that builds a scene by that name. Each feature files its scenes beside its
/// own templates; <see cref="ContentInstaller"/> registers them all, so no central list needs editing.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false)]
public sealed class SceneBuilderAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>A development scene is opened by name (<c>--scene</c>) and listed when the name is unknown.</summary>
    public bool Development { get; init; }
}
