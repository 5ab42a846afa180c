using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// Pattern C's widgets and a button that plays a rewarded ad: grey unless an ad can be watched now, with the time
/// until the next one and the number left.
/// </summary>
public class MessageBox_PatternC2View : MessageBox_PatternCView
{
    public Button? confirmAdButton;

    /// <summary>The parts of the ad button that turn grey.</summary>
    public UIGrayView[] confirmAdGrayViews = [];

    /// <summary>Shown when an ad can be watched now.</summary>
    public Label? confirmAdConfirmLabel;

    public Label? confirmAdTimeLabel;
    public SceneObject? confirmAdCountParent;
    public Label? confirmAdCountLabel;

    public event Action? confirmAdEvent;

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmAdButton?.OnClick.Add(ConfirmAd);
    }

    public void ConfirmAd() => confirmAdEvent?.Invoke();

    /// <summary>Shows the ad button for the ads left and the milliseconds until the next one (zero or less: now).</summary>
    public void SetConfirmAdButton(int remainCount, long remainTime)
    {
        bool ready = remainTime <= 0;
        foreach (var gray in confirmAdGrayViews)
        {
            if (gray is null) continue;
            if (remainCount >= 1 && ready) gray.ChangeToNormal();
            else gray.ChangeToGray();
        }
        confirmAdConfirmLabel?.SceneObject.SetActive(ready);
        if (confirmAdTimeLabel is not null)
        {
            confirmAdTimeLabel.SceneObject.SetActive(remainTime > 0);
            confirmAdTimeLabel.Text = CommonFunction.MillisecondTimeToString(remainTime);
        }
        confirmAdCountParent?.SetActive(remainCount > 0);
        if (confirmAdCountLabel is not null) confirmAdCountLabel.Text = remainCount.ToString(CultureInfo.InvariantCulture);
    }
}
