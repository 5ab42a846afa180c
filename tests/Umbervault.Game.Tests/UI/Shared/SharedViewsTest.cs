using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.Tests.UI.Shared;

/// <summary>
/// The shared dialogs and effects on their real templates: a screen root with its camera, the content's templates
/// handed out as the bundles would, a few item rows and a server clock.
/// </summary>
public abstract class SharedViewsTest : GameTest
{
    protected const long Now = 1_800_000_000;
    protected const long GoldBox = 12001, SpeedUpMinute = 13001, SpeedUpHour = 13003;

    protected SharedViewsTest()
    {
        UiRoot.Create("UI Root", 10);
        _ = new SceneObject("ShareUIRoot");
        Templates.Install();
        TemplateAssets.Loader = Templates.Get;
        PoolManager.Instance!.SetResourceLoadFun = Templates.Get;
        StaticTableData.instance.SetItemSettingList(
        [
            new ItemSetting { id = GoldBox, itemType = ItemType.ResourceBoxGold, value = 1, useWhenGet = true, iconName = "Item_12001" },
            new ItemSetting { id = SpeedUpMinute, itemType = ItemType.SpeedUp, value = 60, iconName = "Item_13001" },
            new ItemSetting { id = SpeedUpHour, itemType = ItemType.SpeedUp, value = 3600, iconName = "Item_13003" },
        ]);
        UserData.instance.SetServerTimeStamp(Now);
    }

    protected static List<Action> BackActions => BackButtonManager.Instance!.backActions;
}
