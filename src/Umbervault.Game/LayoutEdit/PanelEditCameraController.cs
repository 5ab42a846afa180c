using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Rendering;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Startup;
using Umbervault.Protocol.Messages.Layout;

namespace Umbervault.Game.LayoutEdit;

/// <summary>Reads what the plan screen's camera draws into its off-screen target as a plan's picture.</summary>
public sealed class PanelEditCameraController : SingletonInstanceBase<PanelEditCameraController>
{
    public const int Width = 1036, Height = 640;

    /// <summary>The registry keeps a holder of the one object; a restart drops it, and the next use builds a new one.</summary>
    public static PanelEditCameraController Instance => instance;

    public RenderTexture? renderTexture;
    public RenderTexture? texture2D;
    public LayoutType layoutType;
    public byte[]? fileBytes;

    /// <summary>A fresh target for the camera, the old one released; the camera draws into it from now on.</summary>
    public void SetCamera(Camera camera)
    {
        renderTexture?.Release();
        renderTexture = new RenderTexture(Width, Height) { Name = "PlanPicture" };
        camera.TargetTexture = renderTexture;
        camera.Enabled = true;
    }

    public void SetLayoutTexture(int id, LayoutType kind, Action? closeAction)
    {
        if (id < 0)
        {
            Log.Warning("Set Layout Texture ID is error");
            return;
        }
        layoutType = kind;
        SetTexture(id);
        if (closeAction is null) return;
        closeAction();
        LoadingPage.Instance.FadeOut();
    }

    public void SetTexture(int id)
    {
        if (renderTexture is null) return;
        var picture = new RenderTexture(renderTexture.Width, renderTexture.Height) { Name = "Plan" + id };
        picture.SetPixels((byte[])renderTexture.Pixels.Clone());
        texture2D = picture;
        PanelEditModel.instance?.SetLayoutTextureDict(id, picture, layoutType);
    }

    public void readFiles(string path, Action<byte[]?> loadAction) => loadAction(File.Exists(path) ? File.ReadAllBytes(path) : null);
}
