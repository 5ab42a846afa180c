using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Treasure;
using Umbervault.Game.Shop;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Guild.Mine;

/// <summary>
/// The mine's screen over its bricks: its level and age, the treasure won against the room for it, the player's
/// honor and jewels, a foreman's line and the ways back and to the treasure house.
/// </summary>
public sealed class GuildMineUIView : BaseComponet
{
    /// <summary>Seconds the foreman speaks before the treasure house button takes the bubble's place.</summary>
    public const float SpeakSeconds = 1f;

    public Button? CloseViewBtn, treasuryViewBtn;
    public Label? lvLabel, timeLabel, treasuryLimitLabel, treasuryNumLabel;
    public Shop.Store.ResourceInfoView? resourceInfoView;
    public SpeakUIView? speakerUI;

    [NonSerialized] public long time;
    [NonSerialized] public Action? onClose, onTreasury;
    [NonSerialized] bool shown;
    [NonSerialized] IResourcesValue<int>? honor, jewels;

    [NonSerialized] GuildMainController? window;

    protected override void OnCreate()
    {
        // Inside the guild window its controller hears the screen; a development scene's opener hears it by actions.
        window = GuildMainController.instance;
        if (window is not null) AddNotify(window.OnNotification);
        CloseViewBtn?.OnClick.Add(ClickCloseEvent);
        treasuryViewBtn?.OnClick.Add(ToTreasuryEvent);
        (honor, jewels) = (UserData.instance.userOwnedResources?.honorPoint, UserData.instance.userOwnedResources?.jewels);
        if (honor is not null) honor.valueChangeEvent += UpdateGuild;
        if (jewels is not null) jewels.valueChangeEvent += UpdateJewel;
    }

    protected override void OnDestroy()
    {
        if (window is not null) RemoveNotify(window.OnNotification);
        CloseViewBtn?.OnClick.Remove(ClickCloseEvent);
        treasuryViewBtn?.OnClick.Remove(ToTreasuryEvent);
        if (honor is not null) honor.valueChangeEvent -= UpdateGuild;
        if (jewels is not null) jewels.valueChangeEvent -= UpdateJewel;
    }

    protected override void OnEnable()
    {
        if (shown) return;
        shown = true;
        UpdateGuild(honor?.value ?? 0);
        UpdateJewel(jewels?.value ?? 0);
        RefreshTreasuryCount();
        if (treasuryLimitLabel is not null) treasuryLimitLabel.Text = "/" + GuildTreasuryModel.Instance.GetTreasuryLimitCount().ToString(CultureInfo.InvariantCulture);
    }

    public void InitMineView(int lv, long createTime)
    {
        if (lvLabel is not null) lvLabel.Text = lv.ToString(CultureInfo.InvariantCulture);
        time = createTime;
    }

    protected override void OnUpdate()
    {
        if (time > 0 && timeLabel is not null) timeLabel.Text = CommonFunction.TimeToString(Math.Max(0, UserData.instance.ServerTime - time));
    }

    public void RefreshTreasuryCount()
    {
        if (treasuryNumLabel is not null) treasuryNumLabel.Text = GuildTreasuryModel.Instance.treasuryCount.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateGuild(int value) => resourceInfoView?.UpdateGuildValue(value);

    public void UpdateJewel(int value) => resourceInfoView?.UpdateJewelValue(value);

    /// <summary>The foreman starts his line again; the treasure house button shows once he is done.</summary>
    public void UpdateSpeaker()
    {
        ResetSpeaker();
        speakerUI?.typeEffect?.ResetToBeginning();
        CancelInvoke();
        Invoke(nameof(SpeakerFinish), SpeakSeconds);
    }

    public void SpeakerFinish()
    {
        speakerUI?.SceneObject.SetActive(false);
        treasuryViewBtn?.SceneObject.SetActive(true);
        CancelInvoke();
    }

    public void ResetSpeaker()
    {
        speakerUI?.SceneObject.SetActive(true);
        treasuryViewBtn?.SceneObject.SetActive(false);
    }

    public void ClickCloseEvent()
    {
        ResetSpeaker();
        Notify(GuildMineEventArgs.GetInstance([GuildMineEventArgs.ViewAction.CloseView]));
        onClose?.Invoke();
    }

    public void ToTreasuryEvent()
    {
        Notify(GuildMineEventArgs.GetInstance([GuildMineEventArgs.ViewAction.ToTreasuryView]));
        onTreasury?.Invoke();
    }
}
