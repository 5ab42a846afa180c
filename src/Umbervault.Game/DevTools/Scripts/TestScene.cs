using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Tables;

namespace Umbervault.Game.DevTools.Scripts;

/// <summary>Tries the table load: it loads every table from the location already set and logs the first buff row.</summary>
public sealed class TestScene : Component
{
    protected override void OnCreate() => LoadTable.LoadAllStaticTable(Loaded);

    static void Loaded()
    {
        Log.Info("讀完");
        var buff = StaticTableData.instance.GetBuffSetting(1);
        Log.Info(buff is null ? "BuffSetting 1: none" : $"BuffSetting 1: {buff.id}");
    }
}
