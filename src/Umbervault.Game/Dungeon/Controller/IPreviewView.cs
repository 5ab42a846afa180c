namespace Umbervault.Game.Dungeon.Controller;

/// <summary>
/// What a placement preview asks of its building's view: to make the art for the model (honouring the map's
/// decorations) and then to take the look of a preview. The building views answer it; a wall's view makes its
/// rock through <see cref="IWallArtView"/> instead of <see cref="Init"/>.
/// </summary>
public interface IPreviewView
{
    void Init(BuildingModel bm, DecorationModel? dm);

    /// <summary>The preview's own set-up, once its art is made.</summary>
    void AddInit();
}
