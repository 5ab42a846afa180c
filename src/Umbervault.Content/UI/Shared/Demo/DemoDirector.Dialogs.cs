/*
 * Opens the dialogs of the development scene for DemoBench's buttons. The reward and speed-up
 * dialogs go through view models and call back into the director, which changes the sample
 * player's data. The speed-up opens itself again after each use while construction time is left.
 * Both renames share AskName, which decides when the dialog closes. The profile and the workbench
 * are each instantiated once, kept in a field and made anew only after they were destroyed.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.PlayerInfo;
using Umbervault.Game.UI.PlayerName;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Content.UI.Shared.Demo;

public sealed partial class DemoDirector
{
    /// <summary>A quest's spoils: boxes for the backpack, and gold, stones, souls and jewels that fly to the bar.</summary>
    public static readonly Pack[] Spoils =
    [
        new() { itemId = 12001, amount = 800 }, new() { itemId = 12002, amount = 500 }, new() { itemId = 12003, amount = 120 },
        new() { itemId = 18001, amount = 10 }, new() { itemId = 11001, amount = 2 }, new() { itemId = 11021, amount = 1 },
        new() { itemId = 13003, amount = 3 }, new() { itemId = 17001, amount = 1 }, new() { itemId = 21001, amount = 1 },
    ];

    /// <summary>
    /// Kept between openings; ShowPlayerInfo tests IsDestroyed as well as null, because the field
    /// still holds the panel after the engine has destroyed it.
    /// </summary>
    [NonSerialized] PanelPlayerInfo? playerInfo;

    public void ShowReward()
    {
        // The spread gives the dialog a list of its own, so adding or removing entries there
        // leaves Spoils alone. The Pack objects inside are shared.
        var content = new VM_GetReward.RewardContent { itemList = [.. Spoils], showRewardEffect = true };
        // The resources are credited on the button's click, not on opening. The four amounts
        // repeat the first four packs of Spoils by hand, so change both together; the other packs
        // are only shown, and nothing here puts them in the backpack.
        content.BtnOnClick += () =>
        {
            Gain(Protocol.Messages.Player.Resource.ResourceType.Gold, 800);
            Gain(Protocol.Messages.Player.Resource.ResourceType.Stone, 500);
            Gain(Protocol.Messages.Player.Resource.ResourceType.Soul, 120);
            Gain(Protocol.Messages.Player.Resource.ResourceType.Jewel, 10);
        };
        UIMgr.instance.GetViewModel<VM_GetReward>(true)!.CreateReward(content);
    }

    /// <summary>The construction's speed-up: each use takes its time off and the dialog opens again, as the answer would.</summary>
    public void ShowSpeedUp() =>
        UIMgr.instance.GetViewModel<VM_SpeedUp>(true)!.Open(siteEnd, siteTotal, OwnedSpeedUps(), null, UseSpeedUp);

    /// <summary>
    /// Takes item ids 13001 to 13004 that still have an amount left, so a used-up pack drops out at
    /// the next opening. A missing backpack gives an empty list.
    /// </summary>
    static List<Pack> OwnedSpeedUps() =>
        [.. (UserData.instance.userBackPackData ?? []).Where(p => p.amount > 0 && p.itemId is >= 13001 and <= 13004)];

    /// <summary>
    /// Called by the dialog with the item and the amount used. Each unit moves siteEnd earlier by
    /// the item's setting value: with a value of 300 and an amount of 2, the end comes 600 seconds
    /// sooner. An item without a setting takes off nothing.
    /// </summary>
    void UseSpeedUp(Pack used)
    {
        // Looks up the backpack's own pack, since the amount must be lowered there for
        // OwnedSpeedUps to see it.
        var owned = UserData.instance.userBackPackData?.Find(p => p.itemId == used.itemId);
        if (owned is null) return;
        owned.amount -= used.amount;
        long seconds = Game.Data.Tables.StaticTableData.instance.GetItemSetting(used.itemId)?.value ?? 0;
        siteEnd -= seconds * used.amount;
        long now = UserData.instance.ServerTime;
        // Opened again only while time is left. Otherwise the dialog is not reopened, and OnUpdate
        // starts the next construction once the server time has passed siteEnd.
        if (siteEnd > now) UIMgr.instance.GetViewModel<VM_SpeedUp>(true)!.Open(siteEnd, siteTotal, OwnedSpeedUps(), null, UseSpeedUp);
    }

    public void ShowPlayerInfo()
    {
        if (playerInfo is null || playerInfo.IsDestroyed)
        {
            var template = TemplateAssets.Load(Shared.PlayerInfoTemplates.InfoPath);
            if (template is null) return;
            playerInfo = SceneObject.Instantiate(template).GetComponent<PanelPlayerInfo>();
        }
        if (playerInfo is null) return;
        // Setup runs at each opening, for a new panel and a kept one alike, before the panel is
        // made active.
        playerInfo.Setup(OpenRenamePanel);
        playerInfo.SceneObject.SetActive(true);
    }

    /// <summary>The profile's rename: twelve letters, free; an empty name is refused and the dialog stays for another try.</summary>
    public void ShowRename() => AskName(new MessageBox_PatternF.MessageContent
    {
        title = Localization.Get(Text.RenamePlayerTitle),
        subtitle = Localization.Get(Text.NameTooLong),
        inputLength = 12,
    });

    /// <summary>The guild's rename: its own limit and a price in jewels.</summary>
    public void ShowGuildName()
    {
        // Limit and price come from the constants table; the limit is used twice, in the hint's
        // words and as the input length, so the two agree.
        int limit = Game.Data.Tables.StaticTableData.instance.GetConstantValue<int>(ConstantKeys.GuildNameLengthLimit);
        int price = Game.Data.Tables.StaticTableData.instance.GetConstantValue<int>(ConstantKeys.ChangeGuildNameJewels);
        AskName(new MessageBox_PatternF.MessageContent
        {
            title = Localization.Get(Text.RenameGuildTitle),
            subtitle = CommonFunction.StringFormat(Localization.Get(Text.GuildNameHint), Constants.LocalizationFormatKeywords.NAME_LENGTH_LIMIT,
                limit.ToString(System.Globalization.CultureInfo.InvariantCulture)) ?? "",
            inputLength = limit,
            price = price,
            priceType = Protocol.Messages.Player.Resource.ResourceType.Jewel,
        });
    }

    /// <summary>The last name the dialog accepted.</summary>
    public string acceptedName { get; private set; } = "";

    /// <summary>
    /// Shared by both renames: it adds the two callbacks to the caller's content and shows it. A
    /// rename dialog that is still registered is cleared first, so the new content doesn't meet an
    /// old one.
    /// </summary>
    void AskName(MessageBox_PatternF.MessageContent content)
    {
        UIMgr.instance.ClearViewModel<VM_SetPlayerName>();
        content.confirmOnClick = name =>
        {
            // Returning without clearing the view model is what keeps the dialog open. A name of
            // spaces only counts as empty.
            if (name.Trim().Length == 0) return;
            acceptedName = name;
            UIMgr.instance.ClearViewModel<VM_SetPlayerName>();
        };
        content.cancelOnClick = () => UIMgr.instance.ClearViewModel<VM_SetPlayerName>();
        UIMgr.instance.GetViewModel<VM_SetPlayerName>(true)!.CreateMessageBox(content);
    }

    [NonSerialized] Kit.Parts.KitWindow? workbench;

    public void ShowWorkbench()
    {
        // The first call instantiates the window and hands it to the UI manager, then returns
        // without calling Open; later calls only reopen the kept window.
        if (workbench is null || workbench.IsDestroyed)
        {
            if (TemplateAssets.Load(WorkbenchTemplate.Path) is not { } template) return;
            var made = SceneObject.Instantiate(template);
            UIMgr.instance.AddView(made);
            workbench = made.GetComponent<Kit.Parts.KitWindow>();
            return;
        }
        workbench.Open();
    }

    /// <summary>
    /// Given to the profile panel as its rename action. Both lambdas read the field when they run,
    /// so they reach the current panel. The entered name is ignored: confirming just closes the
    /// rename panel.
    /// </summary>
    void OpenRenamePanel() => playerInfo?._panelRename?.Setup("", _ => playerInfo?._panelRename?.Close(), null);
}
