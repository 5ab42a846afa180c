namespace Umbervault.Game.Tutorial.Steps;

/// <summary>Zooms the camera in or out; the callback runs when the zoom is done.</summary>
public class TeachZoomCameraStep : TeachData
{
    public const float ZoomedInRate = 0.6f;

    public enum ZoomType
    {
        In = 0,
        Out = 1,
    }

    public TeachZoomCameraStep(ZoomType type, Action<object?>? overBack)
    {
        teachType = TeachType.ZoomCamera;
        overCallBack = overBack;
        (from, to) = type == ZoomType.In ? (0f, ZoomedInRate) : (ZoomedInRate, 0f);
    }
}
