using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Content.Core.Packing;

/// <summary>A prepared dungeon read from a map file: every building at its lowest-row, lowest-column cell, and every wall cell.</summary>
public sealed class DungeonMap
{
    public const int Size = 39;

    public List<BuildingStruct> Buildings { get; } = [];

    /// <summary>The map as the game stores prepared maps: one deploy answer listing every record.</summary>
    public DungeonDeployACK ToDeploy()
    {
        var deploy = new DungeonDeployACK();
        deploy.UserDungeonDeployList.AddRange(Buildings);
        return deploy;
    }
}
