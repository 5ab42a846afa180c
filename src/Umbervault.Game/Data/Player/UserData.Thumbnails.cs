using Umbervault.Engine.Rendering;

namespace Umbervault.Game.Data.Player;

// Thumbnails of dungeon layouts: a camera draws into a render target whose picture is copied per layout.
public sealed partial class UserData
{
    public const int LayoutTextureWidth = 1036;
    public const int LayoutTextureHeight = 640;

    public Dictionary<int, RenderTexture> layoutTextureDict = [];
    public RenderTexture? renderTexture;
    public Camera? camera;

    public void InitCamera(Camera layoutCamera)
    {
        renderTexture = new RenderTexture(LayoutTextureWidth, LayoutTextureHeight) { Name = "LayoutThumbnail" };
        camera = layoutCamera;
        camera.TargetTexture = renderTexture;
    }

    /// <summary>Copies what the camera drew as the layout's thumbnail, once per layout.</summary>
    public void SetLayoutTexture(int id)
    {
        if (renderTexture is null || layoutTextureDict.ContainsKey(id)) return;
        var copy = new RenderTexture(renderTexture.Width, renderTexture.Height) { Name = "Layout" + id };
        copy.SetPixels((byte[])renderTexture.Pixels.Clone());
        layoutTextureDict[id] = copy;
    }

    /// <summary>The camera draws to the screen again.</summary>
    public void FinishSetTexture()
    {
        if (camera is not null) camera.TargetTexture = null;
    }
}
