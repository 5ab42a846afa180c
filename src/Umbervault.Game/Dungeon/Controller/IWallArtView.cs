namespace Umbervault.Game.Dungeon.Controller;

/// <summary>What a wall's preview asks of the wall's view: to make its rock art for the model and the map's wall decoration.</summary>
public interface IWallArtView
{
    void InitWallArt(BuildingModel bm, DecorationModel? dm);
}
