/*
 * Takes a rename from the button to the changed name. Rename checks that a scroll or enough jewels
 * are there, ConfirmRename asks for the name, and CheckName refuses a bad one or goes on, straight
 * to the request with a scroll and through a price box without. RequestRename picks the message,
 * and each message has its own answer method, which changes the name and takes the cost from the
 * local player data. Scroll and jewels are read anew at each step, since they may change while a
 * box is open or an answer is awaited.
 */
using System.Globalization;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Net;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.PlayerName;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;

namespace Umbervault.Game.Ranking.Profile;

// Renaming: paid with a rename scroll from the backpack, or else with the scroll's jewel price; never free.
public sealed partial class PlayerInfoController
{
    public const string RenameTitle = "50046", RenameSubtitle = "50047";
    public const string PriceTitle = "51210", PriceText = "51211", JewelKeyword = "{Jewel}", JewelIcon = "icon_demonstone";

    /// <summary>The scroll's price as the table has it; the texts show it so.</summary>
    static float Price => StaticTableData.instance.GetShopProductSetting(CHANGE_NAME_ITEM_ID)?.price ?? 0;

    /// <summary>
    /// The cast drops any fraction, so 50.9 counts as 50 when jewels are compared and taken off.
    /// </summary>
    static int WholePrice => (int)Price;

    /// <summary>
    /// Looked up in the backpack on each use and null without an entry; the pack found is the
    /// backpack's own object, so lowering its amount changes the backpack.
    /// </summary>
    static Protocol.Messages.Player.Pack? Scroll => UserData.instance.userBackPackData?.Find(pack => pack.itemId == CHANGE_NAME_ITEM_ID);

    static bool HasScroll => Scroll is { amount: > 0 };

    public void Rename()
    {
        // Player resources that are not loaded count as too few jewels.
        bool jewels = UserData.instance.userOwnedResources?.jewels?.IsEnough(WholePrice) ?? false;
        if (Scroll is not { amount: >= 1 } && !jewels)
        {
            MessageShowService.NotEnoughJewelsAndShowShop(null);
            return;
        }
        ConfirmRename();
    }

    public void ConfirmRename()
    {
        // The back key closes the name box and not the window beneath it; VMClear takes this
        // action off again, so each way out of the box has to pass through it.
        BackButtonManager.Instance?.AddBackAction(VMClear);
        UIMgr.instance.GetViewModel<VM_SetPlayerName>(true)?.CreateMessageBox(new MessageBox_PatternF.MessageContent
        {
            title = Localization.Get(RenameTitle), subtitle = Localization.Get(RenameSubtitle), inputLength = NAME_LENGTH_LIMIT,
            confirmOnClick = CheckName, cancelOnClick = VMClear,
        });
    }

    public void VMClear()
    {
        BackButtonManager.Instance?.RemoveActon(VMClear);
        UIMgr.instance.ClearViewModel<VM_SetPlayerName>();
    }

    /// <summary>Too long, unchanged, empty or with a blocked word: the matching box and no request.</summary>
    public void CheckName(string newName)
    {
        // The box closes before the checks, so a refused name is not kept for correction and the
        // player starts again from the rename button.
        VMClear();
        // The first test that fits decides the one box shown. Twelve characters pass and thirteen
        // do not; the comparison minds case, so changing "Anna" to "anna" is a real rename.
        if (newName.Length > NAME_LENGTH_LIMIT) MessageShowService.UsernameOverflow();
        else if (string.Equals(newName, UserData.instance.GetUserName(), StringComparison.Ordinal)) MessageShowService.UsernameIsSame(null);
        else if (newName.Length == 0 || StaticTableData.instance.ContainsSensitiveNameWord(newName)) MessageShowService.UsernameInvalid();
        else if (HasScroll) RequestRename(newName);
        else ConfirmUseJewelRename(newName);
    }

    public void ConfirmUseJewelRename(string newName)
    {
        string price = Price.ToString(CultureInfo.InvariantCulture);
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(new MessageBox_PatternC.MessageContent
        {
            Title = Localization.Get(PriceTitle), Content = Localization.Get(PriceText).Replace(JewelKeyword, price),
            ConfirmBtnString = price, resourceTypeIconName = JewelIcon, Confirm_OnClick = () => RequestRename(newName),
        }, true);
    }

    public void RequestRename(string newName)
    {
        // The scroll is tested again here and not handed down, so one gained while the price box
        // was open is used before jewels.
        if (HasScroll) NetworkManager.instance.SendRequest(CMD_ID.Rename, new RenameREQ { newUserName = newName }, RequestRenameCallBack);
        else NetworkManager.instance.SendRequest(CMD_ID.RenameWithJewel, new RenameWithJewelREQ { newUserName = newName }, RequestRenameWithJewelCallBack);
        NetworkLoading.instance?.Show(true);
    }

    public void RequestRenameCallBack(Command answer)
    {
        NetworkLoading.instance?.Show(false);
        var ack = Serializer.Deserialize<RenameACK>(answer.Data ?? []);
        // A banned name returns before anything is changed, so name, scroll and jewels stay as
        // they were.
        if (ack.responseCode == RenameACK.ResponseCode.bannedName)
        {
            MessageShowService.UsernameInvalid();
            return;
        }
        // The name comes from the answer and not from what was typed.
        Renamed(ack.newUserName);
        var player = UserData.instance;
        // Brings the local backpack in line by one scroll: 3 become 2, and 1 becomes 0, which
        // removes the entry. If no scroll is left locally by now, the jewel price comes off
        // instead.
        if (Scroll is { amount: >= 1 } scroll)
        {
            scroll.amount--;
            if (scroll.amount < 1) player.userBackPackData?.Remove(scroll);
        }
        else if (player.userOwnedResources?.jewels is { } jewels) jewels.value -= WholePrice;
    }

    public void RequestRenameWithJewelCallBack(Command answer)
    {
        NetworkLoading.instance?.Show(false);
        var ack = Serializer.Deserialize<RenameWithJewelACK>(answer.Data ?? []);
        if (ack.responseCode == RenameWithJewelACK.ResponseCode.bannedName)
        {
            MessageShowService.UsernameInvalid();
            return;
        }
        Renamed(ack.newUserName);
        // This message was paid with jewels, so the backpack is not touched.
        if (UserData.instance.userOwnedResources?.jewels is { } jewels) jewels.value -= WholePrice;
    }

    // The answer may come after the window has gone: the name still changes, the view only if it is there.
    void Renamed(string name)
    {
        // The stored name is set first and regardless of the window, because CheckName compares
        // the next new name with it.
        UserData.instance.SetUserName(name);
        if (!IsDestroyed) playerInfoView?.SetPlayerName(name);
    }
}
