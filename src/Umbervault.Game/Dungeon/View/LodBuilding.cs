using Umbervault.Engine;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon.View;

/// <summary>
/// Switches the two detail parts of a building's art, "Show/Lod" and "Show/Lod1", with the detail level its
/// detail-level component chose: both close up, only the coarse one further off. It acts only when the level
/// changed since it last looked.
/// </summary>
public sealed class LodBuilding
{
    public const string MainBuilding = "obj/MainBuilding";
    public const string Lod = "Show/Lod";
    public const string Lod1 = "Show/Lod1";

    public LodGroup? mb2Lod;
    public readonly SceneObject?[] lodObject = new SceneObject?[2];
    public int currentIndex = -2;

    public LodBuilding(SceneObject art)
    {
        // Only active parts are searched: a hidden part's detail level is not the one drawn.
        mb2Lod = art.Transform.Find(MainBuilding) is { } main
            ? main.SceneObject.GetComponentInChildren<LodGroup>()
            : art.GetComponentInChildren<LodGroup>();
        lodObject[0] = art.Transform.Find(Lod)?.SceneObject;
        lodObject[1] = art.Transform.Find(Lod1)?.SceneObject;
    }

    public void Update()
    {
        if (!EngineObject.IsAlive(lodObject[0]) || !EngineObject.IsAlive(mb2Lod)) return;
        int level = mb2Lod!.CurrentLevel;
        if (level == currentIndex) return;
        currentIndex = level;
        switch (level)
        {
            case 0 or -1:
                lodObject[0]!.SetActive(true);
                lodObject[1]?.SetActive(true);
                break;
            case 1:
                lodObject[0]!.SetActive(false);
                lodObject[1]?.SetActive(true);
                break;
        }
    }
}
