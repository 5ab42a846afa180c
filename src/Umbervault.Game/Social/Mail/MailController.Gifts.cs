/*
 * Claims the gift on the open page, or every unclaimed gift at once. Both entry points split the
 * packs by the item table and hand one claim action to Gate, which runs it directly or passes it
 * to the overflow message. Within that action the service call comes first, then the page or list
 * is redrawn, the reward window opens, and Take delivers the packs.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages.Mailbox;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Social.Mail;

// Claiming gifts: items used on receipt take effect, the rest go to the backpack; a claim that would overflow a
// store asks first.
public sealed partial class MailController
{
    public void ReciveCurrentMailGift()
    {
        // An id that no list holds, or a gift already Collected, ends here before anything is
        // asked or sent.
        if (MailModel.Instance.GetMail(Service.selectMailId) is not { } mail || mail.status == MailStatus.Collected) return;
        var (used, kept) = Split(mail.itemList);
        Gate(used, () =>
        {
            Service.ReceieveCurrentMailGift();
            Log.Info("Gift " + mail.mailId + ": " + mail.status);
            MailView?.ShowPage(true);
            if (mail.itemList.Count > 0) ShowReward(mail.itemList);
            Take(used, kept);
        });
    }

    public void ReceieveAllMailGift()
    {
        // Gathered into a list before the claim, with a missing gift list counting as empty.
        var waiting = MailModel.Instance.GiftMailList?.Where(mail => mail.status != MailStatus.Collected).ToList() ?? [];
        if (waiting.Count == 0) return;
        var merged = Merge(waiting.SelectMany(mail => mail.itemList));
        var (used, kept) = Split(merged);
        Gate(used, () =>
        {
            Service.ReceieveAllMailGift();
            MailView?.UpdateList();
            // The claimed gifts are no longer unread: the tabs' marks follow the list shown again.
            Service.RefreshNotice();
            view?.RefreshNotice();
            if (merged.Count > 0) ShowReward(merged);
            Take(used, kept);
        });
    }

    /// <summary>One pack per item, amounts summed, in the order the items first appear.</summary>
    public static List<Pack> Merge(IEnumerable<Pack> packs)
    {
        // Amounts are summed in place, so new packs keep the mails' own unchanged: item 7 x2, item
        // 3 x1, item 7 x5 give item 7 x7, then item 3 x1.
        var merged = new List<Pack>();
        foreach (var pack in packs)
        {
            if (merged.Find(p => p.itemId == pack.itemId) is { } held) held.amount += pack.amount;
            else merged.Add(new Pack { itemId = pack.itemId, amount = pack.amount });
        }
        return merged;
    }

    static (List<Pack> Used, List<Pack> Kept) Split(List<Pack> packs)
    {
        // An item without settings fails this pattern and so falls to the kept half.
        var used = packs.Where(p => StaticTableData.instance.GetItemSetting(p.itemId) is { useWhenGet: true }).ToList();
        return (used, packs.Except(used).ToList());
    }

    static void Gate(List<Pack> used, Action claim)
    {
        if (BackpackItems.CheckResourceExceed(used)) MessageShowService.ResourceExceed(claim);
        else claim();
    }

    static void ShowReward(List<Pack> packs) =>
        UIMgr.instance.GetViewModel<VM_GetReward>(true)?.CreateReward(new VM_GetReward.RewardContent { itemList = [.. packs] });

    static void Take(List<Pack> used, List<Pack> kept)
    {
        BackpackItems.AddItemsToBackpack(kept);
        BackpackItems.RaiseUseItemEvent(used);
    }
}
