namespace Umbervault.Game.Dungeon;

/// <summary>Rules about the dungeon's buildings.</summary>
public static partial class BuildingService
{
    /// <summary>"Building/" + the name up to its first "_" + "/" + the whole name.</summary>
    public static string GetViewPrefabPath(string prefabName) =>
        "Building/" + prefabName.Split('_')[0] + "/" + prefabName;
}
