using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Dungeon;

// The object the player drags while placing a new building.
public static partial class BuildingService
{
    /// <summary>
    /// A placement object of the kind and level: made from the template of the data's base name with no parent, its
    /// machine starting in the moving state when <paramref name="isAdd"/>, its model holding the data and its art
    /// made by its view (rock for a wall) before the view turns it into a preview. The home screen hides its
    /// buttons while the player places it. None when the kind has no template.
    /// </summary>
    public static SceneObject? CreateAddBuildObject(BuildingData data, bool isAdd)
    {
        if (CreateBuild(data.GetInfoPicName(), null) is not { } preview) return null;
        if (preview.GetComponent<BuildingController>() is { } bc) bc.isAdd = isAdd;
        if (preview.GetComponent<BuildingModel>() is { } model)
        {
            model.SetBuildingData(data);
            var decorations = MainGameModel.GetCurrentMapModel()?.decorationModel;
            if (preview.GetComponent<IWallArtView>() is { } wall) wall.InitWallArt(model, decorations);
            else preview.GetComponent<IPreviewView>()?.Init(model, decorations);
        }
        preview.GetComponent<IPreviewView>()?.AddInit();
        MainGameView.instance?.editorView?.UpdateBtnView(false);
        return preview;
    }
}
