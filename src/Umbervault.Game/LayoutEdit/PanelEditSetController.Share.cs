using Umbervault.Engine;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.LayoutEdit.Share;
using Umbervault.Game.Settings;

namespace Umbervault.Game.LayoutEdit;

// Sharing the home plan: the share view, made once a screen, and the hand-over of its picture to the phone.
public sealed partial class PanelEditSetController
{
    public void OpenShareView()
    {
        if (!EngineObject.IsAlive(shareView))
        {
            var made = PoolManager.Instance?.Create(PanelEditShareView.PrefabPath, false);
            if (made is null) return;
            UIMgr.instance.AddView(made);
            made.Transform.LocalPosition = Vector3.Zero;
            shareView = made.GetComponent<PanelEditShareView>();
        }
        shareView?.ShowView();
    }

    /// <summary>Behind the wait overlay the picture taken when the view opened goes to the phone's share sheet.</summary>
    public void ConfirmShareView()
    {
        var overlay = NetworkLoading.instance;
        string path = PanelEditModel.instance?.GetShareFilePath() ?? "";
        if (overlay is null)
        {
            NativeShare.Share(path);
            return;
        }
        overlay.Show(true, () =>
        {
            NativeShare.Share(path);
            overlay.Show(false);
        });
    }
}
