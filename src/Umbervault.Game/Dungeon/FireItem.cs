using Umbervault.Engine;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon;

/// <summary>One wall lamp on a rock cell: the lamp object and its four sides, of which the one on the face it hangs on shows.</summary>
public sealed class FireItem
{
    /// <summary>The lamp's sides by <see cref="WallDir"/>: its children "SideDown", "SideRight", "SideUp" and "SideLeft".</summary>
    public readonly SceneObject?[] fireObject = new SceneObject?[4];

    public readonly SceneObject gameObject;

    static readonly string[] sideNames = ["SideDown", "SideRight", "SideUp", "SideLeft"];

    public FireItem(SceneObject lamp)
    {
        gameObject = lamp;
        for (int i = 0; i < sideNames.Length; i++) fireObject[i] = lamp.Transform.Find(sideNames[i])?.SceneObject;
    }

    /// <summary>Shows or hides the lamp's side <paramref name="dir"/>; a side the lamp lacks is skipped.</summary>
    public void SetFire(WallDir dir, bool active)
    {
        int index = (int)dir;
        if (index < 0 || index >= fireObject.Length || !EngineObject.IsAlive(fireObject[index])) return;
        fireObject[index]!.SetActive(active);
    }
}
