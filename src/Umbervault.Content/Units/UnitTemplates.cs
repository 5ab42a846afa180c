using Umbervault.Content.Art.Motion;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;
using Umbervault.Game.Units.View;

namespace Umbervault.Content.Units;

/// <summary>
/// The unit objects by resource path ("Prefab/Attacker/Hy307/Hy307"), one per art name, and the outer object that
/// carries every unit's whole-body moves.
/// </summary>
public static class UnitTemplates
{
    /// <summary>
    /// How much larger than its drawn proportions a unit's art stands in the dungeon, so that at the opening zoom a
    /// troop reads as a fighter of its kind rather than a speck. Only the look grows: the unit's hit box and reach
    /// are on its own object.
    /// </summary>
    public const float DungeonArtScale = 1.4f;

    [Template(ActorView.AniTransformPath)]
    static SceneObject AniTransform()
    {
        var outer = Reactions.Create();
        // The whole-body clips key the outer object's own scale, so the size lives on a holder inside it.
        var holder = new SceneObject(ActorView.ArtHolderName);
        holder.Transform.SetParent(outer.Transform, false);
        holder.Transform.LocalScale = new Vector3(DungeonArtScale);
        return outer;
    }

    [Template("Prefab/Attacker/Hy307/Hy307")] static SceneObject Hy307() => UnitPrefab.Build("Hy307");
    [Template("Prefab/Attacker/Hy302/Hy302")] static SceneObject Hy302() => UnitPrefab.Build("Hy302");
    [Template("Prefab/Attacker/Hy201/Hy201")] static SceneObject Hy201() => UnitPrefab.Build("Hy201");
    [Template("Prefab/Attacker/Hy503/Hy503")] static SceneObject Hy503() => UnitPrefab.Build("Hy503");
    [Template("Prefab/Attacker/Hy601/Hy601")] static SceneObject Hy601() => UnitPrefab.Build("Hy601");
    [Template("Prefab/Attacker/Hy801/Hy801")] static SceneObject Hy801() => UnitPrefab.Build("Hy801");
    [Template("Prefab/Attacker/Hy701/Hy701")] static SceneObject Hy701() => UnitPrefab.Build("Hy701");
    [Template("Prefab/Attacker/Hy401/Hy401")] static SceneObject Hy401() => UnitPrefab.Build("Hy401");
    [Template("Prefab/Attacker/Hy402/Hy402")] static SceneObject Hy402() => UnitPrefab.Build("Hy402");
    [Template("Prefab/Attacker/Hy202/Hy202")] static SceneObject Hy202() => UnitPrefab.Build("Hy202");
    [Template("Prefab/Attacker/Hy901/Hy901")] static SceneObject Hy901() => UnitPrefab.Build("Hy901");
    [Template("Prefab/Attacker/Hy101/Hy101")] static SceneObject Hy101() => UnitPrefab.Build("Hy101");
    [Template("Prefab/Attacker/Hy102/Hy102")] static SceneObject Hy102() => UnitPrefab.Build("Hy102");
    [Template("Prefab/Attacker/Br101/Br101")] static SceneObject Br101() => UnitPrefab.Build("Br101");
    [Template("Prefab/Attacker/Br102/Br102")] static SceneObject Br102() => UnitPrefab.Build("Br102");
    [Template("Prefab/Attacker/Br103/Br103")] static SceneObject Br103() => UnitPrefab.Build("Br103");
    [Template("Prefab/Attacker/Br201/Br201")] static SceneObject Br201() => UnitPrefab.Build("Br201");
    [Template("Prefab/Attacker/Br301/Br301")] static SceneObject Br301() => UnitPrefab.Build("Br301");
    [Template("Prefab/Attacker/Br401/Br401")] static SceneObject Br401() => UnitPrefab.Build("Br401");
    [Template("Prefab/Attacker/Br501/Br501")] static SceneObject Br501() => UnitPrefab.Build("Br501");
    [Template("Prefab/Attacker/De001/De001")] static SceneObject De001() => UnitPrefab.Build("De001");
    [Template("Prefab/Attacker/De003/De003")] static SceneObject De003() => UnitPrefab.Build("De003");
    [Template("Prefab/Attacker/De005/De005")] static SceneObject De005() => UnitPrefab.Build("De005");
    [Template("Prefab/Attacker/De010/De010")] static SceneObject De010() => UnitPrefab.Build("De010");
}
