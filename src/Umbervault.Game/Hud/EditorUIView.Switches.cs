using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Social;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Game.Hud;

// The wall-editing switch, the chat line and the advert button.
public partial class EditorUIView
{
    public Button? watchAdButton;
    public Label? watchAdTimeLabel;
    public Transform? watchAdCountParent;
    public Label? watchAdCountLabel;

    /// <summary>Sets the switch for wall editing on (<paramref name="isOff"/> true) or off; a change is handled as a tap's.</summary>
    public void SetWallToggleValue(bool isOff)
    {
        if (wallToggle is not null) wallToggle.Value = !isOff;
    }

    /// <summary>Lets the wall switch take taps, or not.</summary>
    public void IsOpenWallToggle(bool openToggle)
    {
        if (wallToggle?.GetComponent<WidgetCollider>() is { } collider) collider.Enabled = openToggle;
    }

    public Vector3 GetWallBtnPos() => wallToggle?.Transform.Position ?? Vector3.Zero;

    // The toggle is on while editing is off; every change but the first says which way it went.
    void OnWallToggleChanged()
    {
        if (wallToggle is null) return;
        bool value = wallToggle.Value;
        if (!ShowWallTips) MessageService.ShowTip(Localization.Get(value ? Text.WallEditingOff : Text.WallEditingOn));
        ShowWallTips = false;
        Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.EditWallClick, !value]));
    }

    /// <summary>The chat line shows the newest line of the channel last heard from.</summary>
    public void SetChatMessage() => SetChatMessage(ChatroomService.GetChatroomLastMessage().GetMessageText());

    public void SetChatMessage(string msg)
    {
        if (labelMessage is null) return;
        // The last chat line is another player's words: shown as typed, never read as markup.
        labelMessage.SupportEncoding = false;
        labelMessage.Text = msg;
    }

    /// <summary>Shows or hides the advert button with its caption and wait, which stand in one column with it.</summary>
    public void SetAdBtnActive(bool open)
    {
        if (watchAdButton is null) return;
        var column = watchAdButton.Transform.Parent;
        (column is not null && column != Transform ? column.SceneObject : watchAdButton.SceneObject).SetActive(open);
    }

    /// <summary>
    /// The advert button looks usable while adverts are left and no wait remains (it takes taps either way), shows the
    /// wait while there is one and the adverts left while there are some. <paramref name="remainTime"/> is in ms.
    /// </summary>
    public void SetAdButton(int remainCount, long remainTime)
    {
        if (watchAdButton is not null)
        {
            bool ready = remainCount > 0 && remainTime <= 0;
            if (watchAdButton.ShowDisabled == ready) watchAdButton.ShowDisabled = !ready;
        }
        if (watchAdTimeLabel is not null)
        {
            watchAdTimeLabel.SceneObject.SetActive(remainTime > 0);
            if (remainTime > 0) watchAdTimeLabel.Text = CommonFunction.MillisecondTimeToString(remainTime);
        }
        watchAdCountParent?.SceneObject.SetActive(remainCount > 0);
        if (watchAdCountLabel is not null) watchAdCountLabel.Text = remainCount.ToString(CultureInfo.InvariantCulture);
    }
}
