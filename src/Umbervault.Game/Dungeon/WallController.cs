namespace Umbervault.Game.Dungeon;

/// <summary>
/// The controller of one rock cell. This part holds what the map and the road check ask of it: whether the player
/// may dig it, and that rock never counts as destroyed.
/// </summary>
public partial class WallController : BuildingController
{
    /// <summary>The wall's level is at most <paramref name="unlockLv"/>; −1 takes the player's dig level.</summary>
    public bool IsCanDelLv(int unlockLv)
    {
        int lv = unlockLv == -1 ? BuildingService.GetDelWallLv() : unlockLv;
        return buildModel.GetLv() <= lv;
    }

    public override bool IsDie() => false;
}
