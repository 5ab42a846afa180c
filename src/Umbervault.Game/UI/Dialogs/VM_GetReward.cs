using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Effects;
using Umbervault.Game.UI.Items;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.UI.Dialogs;

/// <summary>
/// The dialog that shows what the player has just received, with one confirm button (the back key confirms too).
/// Confirming closes it, runs the confirm listeners once and, when asked, lets the resources fly to the bar.
/// </summary>
public partial class VM_GetReward : ViewModel
{
    public const string PrefabPath = "UI/Common/Panel_GetReward";

    public GetRewardView? view { get; private set; }
    [NonSerialized] public RewardContent? contentCache;

    public event Action? confirm;

    public override string ViewPrefabPath => PrefabPath;

    public override void CreateView()
    {
        base.CreateView();
        view = uiObject?.GetComponent<GetRewardView>();
    }

    public void CreateReward(RewardContent content) => SetContent(content);

    public void SetContent(RewardContent content)
    {
        contentCache = content;
        SetItems(content.itemList, content.totals);
        if (content.BtnOnClick is { } listener)
        {
            confirm -= listener;
            confirm += listener;
        }
    }

    /// <summary>Shows the icons. Showing again while open rebuilds them; the confirm stays wired once.</summary>
    public void SetItems(List<Protocol.Messages.Player.Pack> list, bool totals = false)
    {
        BackButtonManager.Instance?.RemoveActon(Confirm);
        BackButtonManager.Instance?.AddBackAction(Confirm);
        view?.Visible(true);
        view?.CreateItem(list, totals);
        if (view is null) return;
        view.confirmEvent -= Confirm;
        view.confirmEvent += Confirm;
    }

    /// <summary>From the button or the back key: the effects, the listeners (then forgotten), then the dialog closes.</summary>
    public void Confirm()
    {
        if (contentCache is { showRewardEffect: true }) ShowRewardEffect();
        var listeners = confirm;
        confirm = null;
        listeners?.Invoke();
        Release();
    }

    /// <summary>One flight for each of gold, stones, souls and jewels the reward gives on receipt.</summary>
    public void ShowRewardEffect()
    {
        var list = contentCache?.itemList;
        if (MainGameView.instance?.effectUIView is not { } effects) return;
        if (ItemService.GetResource(list, ItemType.ResourceBoxGold) > 0) effects.AwardFlyItem(EffectUIView.AwardType.Coin, "");
        if (ItemService.GetResource(list, ItemType.ResourceBoxStone) > 0) effects.AwardFlyItem(EffectUIView.AwardType.Stone, "");
        if (ItemService.GetResource(list, ItemType.ResourceBoxSoul) > 0) effects.AwardFlyItem(EffectUIView.AwardType.Soul, "");
        if (ItemService.GetResource(list, ItemType.Jewel) > 0) effects.AwardFlyItem(EffectUIView.AwardType.Jewel, "");
    }

    public void Release()
    {
        if (view is not null) view.confirmEvent -= Confirm;
        view?.Visible(false);
        BackButtonManager.Instance?.RemoveActon(Confirm);
    }
}
