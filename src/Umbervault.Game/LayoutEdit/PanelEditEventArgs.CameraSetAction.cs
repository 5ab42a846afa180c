namespace Umbervault.Game.LayoutEdit;

public sealed partial class PanelEditEventArgs
{
    /// <summary>Events of the plan pictures: loaded, to be captured, and the slot walk's steps.</summary>
    public enum CameraSetAction
    {
        SetItemViewTexture = 0,
        ShowNextItemView = 1,
        SetLayoutTexture = 2,
        DestoryCamera = 3,
        SetLayoutFinish = 4,
    }
}
