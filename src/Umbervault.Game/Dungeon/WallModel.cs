namespace Umbervault.Game.Dungeon;

/// <summary>The model of a rock cell.</summary>
public class WallModel : BuildingModel
{
    /// <summary>Digging a wall takes one worker.</summary>
    public override int GetNeedWorkerCount() => 1;
}
