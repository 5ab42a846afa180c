using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Game.Settings;

/// <summary>
/// What the settings windows read: the notification rows and their switch ids, and the language marked in the
/// language window (the current text language's row until the player taps another).
/// </summary>
public sealed class SettingsModel : SingletonInstanceBase
{
    static SettingsModel? _instance;

    public static SettingsModel Instance => _instance ??= Create();

    static SettingsModel Create()
    {
        var model = SingletonManager.instance.GetSingletonInstance<SettingsModel>(true)!;
        model.UpdateSelectLanguage();
        return model;
    }

    // The registry is being cleared: asking the tables now would make a new table store in the middle of it. The
    // next model marks the current language's row when it is made.
    public override void UnloadSingleton()
    {
        selectLanguage = null;
        _instance = null;
    }

    public LanguageSetting? selectLanguage;

    /// <summary>Marks the current text language's row again.</summary>
    public void UpdateSelectLanguage() => selectLanguage = StaticTableData.instance.GetLanguageSetting(Localization.language);

    public static List<PushDataSetting> GetPushData() => StaticTableData.instance.GetPushDataSettingList() ?? [];

    /// <summary>The distinct switch ids of the notification rows, in table order; a new list on each call.</summary>
    public static List<long> GetPushDataTypeList()
    {
        var ids = new List<long>();
        foreach (var row in GetPushData())
            if (!ids.Contains(row.itemName)) ids.Add(row.itemName);
        return ids;
    }
}
