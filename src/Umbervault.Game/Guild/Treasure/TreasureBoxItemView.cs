using System.Globalization;
using System.Text;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Guild;

namespace Umbervault.Game.Guild.Treasure;

/// <summary>One treasure box: its kind and level, the item inside, how long it keeps, and whether it was opened.</summary>
public sealed class TreasureBoxItemView : BaseComponet
{
    /// <summary>How long a box keeps, as its label says.</summary>
    public const long KeepSeconds = 5 * 3600;

    public Sprite? IconSprite;
    public Label? NameLabel, TypeLvLabel, TimeLabel, StatusLabel;
    public Button? DelBtn, OpenBtn;
    public SceneObject? StatusGo, ReceivedGo, ExpiredGo;
    public Transform? ItemTrans;

    [NonSerialized] readonly Random random = new();
    [NonSerialized] readonly StringBuilder lvStringBuilder = new();
    [NonSerialized] public GuildBoxSetting? boxSetting;

    [NonSerialized] TreasureHouseController? house;

    protected override void OnCreate()
    {
        if (TreasureHouseController.instance is { } controller)
        {
            house = controller;
            AddNotify(controller.OnNotification);
        }
        DelBtn?.OnClick.Add(DelClick);
        OpenBtn?.OnClick.Add(OpenClick);
    }

    protected override void OnDestroy()
    {
        DelBtn?.OnClick.Remove(DelClick);
        OpenBtn?.OnClick.Remove(OpenClick);
        if (house is not null) RemoveNotify(house.OnNotification);
    }

    /// <summary>Fills the row with a box of the id, and an item and amount drawn at random.</summary>
    public void ShowItemView(int boxSettingID)
    {
        statusInit();
        var tables = StaticTableData.instance;
        var rows = (tables.GetGuildBoxSettingList() ?? []).Where(r => r.id == boxSettingID).ToList();
        // The last of several rows is never drawn.
        boxSetting = rows.Count == 0 ? null : rows[random.Next(Math.Max(0, rows.Count - 1))];
        if (boxSetting is { } box)
        {
            lvStringBuilder.Clear();
            lvStringBuilder.Append(CultureInfo.InvariantCulture, $"<{KindName(box.guildBoxType)}>.LV{box.guildAltarLv}");
            if (TypeLvLabel is not null) TypeLvLabel.Text = lvStringBuilder.ToString();
            if (IconSprite is not null) IconSprite.SpriteName = GetBoxIconName(box.guildBoxType);
            if (NameLabel is not null) NameLabel.Text = Localization.Get(box.name.ToString(CultureInfo.InvariantCulture));
        }
        ShowItem(tables.GetItemSettingList() ?? []);
        if (TimeLabel is not null) TimeLabel.Text = CommonFunction.TimeToString(KeepSeconds);
    }

    // A reused row loses the icon of its last box first.
    void ShowItem(List<Protocol.Tables.Shop.ItemSetting> items)
    {
        if (ItemTrans is null) return;
        for (int i = ItemTrans.ChildCount - 1; i >= 0; i--) SceneObject.Destroy(ItemTrans.GetChild(i).SceneObject);
        if (items.Count == 0 || ItemService.GetSmallItemView() is not { } icon) return;
        var item = items[random.Next(Math.Max(0, items.Count - 1))];
        icon.SetParent(ItemTrans);
        icon.Transform.LocalScale = Vector3.One;
        icon.Transform.LocalPosition = Vector3.Zero;
        icon.SetItem(new Pack { itemId = item.id, amount = random.Next(10, 1000) });
        icon.Visible(true);
    }

    public void statusInit()
    {
        ReceivedGo?.SetActive(false);
        ExpiredGo?.SetActive(false);
        StatusGo?.SetActive(false);
        if (StatusLabel is not null) StatusLabel.Text = "";
        OpenBtn?.SceneObject.SetActive(true);
        TimeLabel?.SceneObject.SetActive(true);
    }

    public static string GetBoxIconName(GuildBoxType boxType) => boxType switch
    {
        GuildBoxType.NormalPersonal or GuildBoxType.NormalAll => "Icon_GuildMine01",
        GuildBoxType.RarePersonal or GuildBoxType.RareAll => "Icon_GuildMine02",
        GuildBoxType.EpicPersonal or GuildBoxType.EpicAll => "Icon_GuildMine03",
        GuildBoxType.LegendPersonal or GuildBoxType.LegendAll => "Icon_GuildMine04",
        _ => "",
    };

    /// <summary>
    /// The box's kind as the player reads it: its rarity and whether it is the player's own or the whole guild's.
    /// The bare name of the kind ("EpicPersonal") would read as a key the game forgot to translate.
    /// </summary>
    public static string KindName(GuildBoxType boxType) => boxType switch
    {
        GuildBoxType.NormalPersonal => Localization.Get(Text.GuildBoxNormalPersonal),
        GuildBoxType.NormalAll => Localization.Get(Text.GuildBoxNormalAll),
        GuildBoxType.RarePersonal => Localization.Get(Text.GuildBoxRarePersonal),
        GuildBoxType.RareAll => Localization.Get(Text.GuildBoxRareAll),
        GuildBoxType.EpicPersonal => Localization.Get(Text.GuildBoxEpicPersonal),
        GuildBoxType.EpicAll => Localization.Get(Text.GuildBoxEpicAll),
        GuildBoxType.LegendPersonal => Localization.Get(Text.GuildBoxLegendPersonal),
        GuildBoxType.LegendAll => Localization.Get(Text.GuildBoxLegendAll),
        _ => "",
    };

    public void OpenClick()
    {
        Notify(TreasureHouseEventArgs.GetInstance([TreasureHouseEventArgs.Action.OpenBox, this]));
        receivedStatus();
    }

    /// <summary>The house takes the box away when it hears of it.</summary>
    public void DelClick() => Notify(TreasureHouseEventArgs.GetInstance([TreasureHouseEventArgs.Action.DelBox, this]));

    public void receivedStatus()
    {
        ReceivedGo?.SetActive(true);
        ExpiredGo?.SetActive(false);
        if (StatusLabel is not null) StatusLabel.Text = Localization.Get(Text.GuildTreasureOpened);
        StatusGo?.SetActive(true);
        OpenBtn?.SceneObject.SetActive(false);
        DelBtn?.SceneObject.SetActive(true);
        TimeLabel?.SceneObject.SetActive(false);
    }

    public void expiredStatus()
    {
        ReceivedGo?.SetActive(false);
        ExpiredGo?.SetActive(true);
        if (StatusLabel is not null) StatusLabel.Text = Localization.Get(Text.GuildTreasureExpired);
        StatusGo?.SetActive(true);
    }

    public void TimeOverEvent() => expiredStatus();
}
