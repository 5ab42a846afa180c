namespace Umbervault.Engine.Scene;

/// <summary>A loaded scene: a name and its ordered root objects.</summary>
public sealed class GameScene
{
    internal readonly List<SceneObject> roots = [];

    internal GameScene(string name, int handle)
    {
        Name = name;
        Handle = handle;
    }

    public string Name { get; }
    public int Handle { get; }
    public bool IsLoaded { get; internal set; } = true;
    public IReadOnlyList<SceneObject> Roots => roots;

    public override string ToString() => Name;
}
