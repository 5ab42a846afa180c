using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Hud;

/// <summary>
/// The block of bars on the home screen: the player bar, gold, stones and souls, jewels, workers, trophies and the
/// shield's time left, and the groups of battle and build buttons. It follows the player's owned resources as they
/// change and refreshes the shield time every frame.
/// </summary>
public partial class UserInfoUIView : BaseComponet
{
    public const string JewelIconPath = "Resource/DemonStone/Icon";

    public UserBasicUIView? basicUIView;
    public ResourceValueView? goldView;
    public ResourceValueView? stoneView;
    public ResourceValueView? soulView;

    /// <summary>The shield's time left; optional.</summary>
    public Label? labelTime;
    public Label? labelJewel;
    public Label? labelWorker;
    public Label? labelWorkerMax;
    public Label? labelTrophy;
    public SceneObject? battleBtns;
    public SceneObject? buildBtns;

    [field: NonSerialized] public Transform? jewelTrans { get; private set; }
    [NonSerialized] public UserOwnedResourcesData? ownedResource;

    /// <summary>Pushes the signed-in player's amounts, name, level, shield and trophies to every bar; nothing before the player's resources exist.</summary>
    public void UpdateUserInfoView(UserData playerData)
    {
        if (playerData.userOwnedResources is null) return;
        initResourceView();
        basicUIView?.UpdatePlayer(playerData);
        UpdateProtectTime();
        SetText(labelTrophy, Amounts.Of(playerData.GetTrophyQuantity()));
    }

    /// <summary>Only the player bar shows the visited player; the bars and labels go on following the player's own.</summary>
    public void UpdateUserInfoView(VisitModel vm) => basicUIView?.UpdateVisitPlayer(vm);

    public void initResourceView()
    {
        ownedResource ??= UserData.instance.userOwnedResources;
        if (ownedResource is not { } owned) return;
        if (owned.exp is { } exp) basicUIView?.UpdateExp(exp.value);
        if (owned.gold is { } gold) goldView?.UpdateValue(gold.value, gold.maxValue);
        if (owned.stones is { } stones) stoneView?.UpdateValue(stones.value, stones.maxValue);
        if (owned.souls is { } souls) soulView?.UpdateValue(souls.value, souls.maxValue);
        if (owned.jewels is { } jewels) OnJewels(jewels.value);
        if (owned.slaves is { } slaves) OnWorkers(slaves.value, slaves.maxValue);
    }

    public void playNumFromZero()
    {
        goldView?.PlayNumberFromZero();
        stoneView?.PlayNumberFromZero();
        soulView?.PlayNumberFromZero();
    }

    public Transform? GetCoinTrans() => goldView?.flyTraget;
    public Transform? GetStoneTran() => stoneView?.flyTraget;
    public Transform? GetSoulTran() => soulView?.flyTraget;

    /// <summary>The jewel icon, found once.</summary>
    public Transform? GetJewelTran() => jewelTrans ??= CachedTransform?.Find(JewelIconPath);

    public void SetAllBtnsActive(bool isShow)
    {
        battleBtns?.SetActive(isShow);
        buildBtns?.SetActive(isShow);
    }

    /// <summary>The shield's time left, or "None" once it is gone.</summary>
    public void UpdateProtectTime()
    {
        if (labelTime is null) return;
        long remain = UserData.instance.GetRemainProtectTime();
        labelTime.Text = remain <= 0 ? Localization.Get(Text.NoneWord) : CommonFunction.TimeToString(remain);
    }

    protected override void OnUpdate() => UpdateProtectTime();

    static void SetText(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
