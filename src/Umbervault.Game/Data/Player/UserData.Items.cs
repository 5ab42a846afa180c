using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Player;

namespace Umbervault.Game.Data.Player;

// The backpack and the player's buffs.
public sealed partial class UserData
{
    public void SetUserBackPackData(List<Pack> list) => userBackPackData = list;

    /// <summary>Adds the packs one by one; without a backpack yet, the list becomes it.</summary>
    public void AddUserBackPack(List<Pack> list)
    {
        if (userBackPackData is null)
        {
            userBackPackData = list;
            return;
        }
        foreach (var pack in list) AddUserBackPack(pack);
    }

    /// <summary>Adds to the first stack of the item, or appends the pack itself; the backpack's mark turns on.</summary>
    public void AddUserBackPack(Pack pack)
    {
        if (pack.itemId == 0)
        {
            Log.Error("新增道具ID為0");
            return;
        }
        NotificationReadService.SetNotificationNotRead(NotificationType.Backpack);
        userBackPackData ??= [];
        var stack = userBackPackData.Find(p => p.itemId == pack.itemId);
        if (stack is not null) stack.amount += pack.amount;
        else userBackPackData.Add(pack);
    }

    public void SetUserBuffData(GetUserBuffACK answer) => userBuffData = answer;

    /// <summary>Appends buffs; the ones already held stay as they are.</summary>
    public void SetUserBuffData(List<UserBuff> list)
    {
        userBuffData ??= new GetUserBuffACK();
        userBuffData.userBuffList.AddRange(list);
    }

    public bool HasBuff(long buffId) => GetBuff(buffId) is not null;

    /// <summary>The first buff of that id still running.</summary>
    public UserBuff? GetBuff(long buffId)
    {
        long now = ServerTimeMillisecond;
        return userBuffData?.userBuffList.Find(buff => buff.buffId == buffId && buff.finishDate > now);
    }

    public bool HasBuff(UserBuffType type) => GetBuff(type) is not null;

    /// <summary>The first running buff whose table row has that type; buffs without a row are skipped.</summary>
    public UserBuff? GetBuff(UserBuffType type)
    {
        long now = ServerTimeMillisecond;
        var tables = StaticTableData.instance;
        return userBuffData?.userBuffList.Find(buff =>
            buff.finishDate > now && tables.GetUserBuffSetting(buff.buffId) is { } row && row.type == type);
    }
}
