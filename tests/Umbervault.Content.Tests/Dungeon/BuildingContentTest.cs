/*
 * Prepares the game's shared services for tests that build dungeon objects from the repository's
 * content. The base constructor resets the engine first; this one then installs the templates,
 * points the pool and asset loaders at them and fills the static tables. Tests that derive from it
 * can build at once.
 */
using Umbervault.Content.Tests.Check;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Sound;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Dungeon;

/// <summary>A clean engine with the templates installed and the building tables loaded, as the map view builds from them.</summary>
public abstract class BuildingContentTest : CleanEngine
{
    protected static readonly ContentSet Content = ContentSet.Repository;

    protected BuildingContentTest()
    {
        ContentTemplates.Install();
        PoolManager.Instance!.SetResourceLoadFun = ContentTemplates.Get;
        TemplateAssets.Loader = ContentTemplates.Get;
        // No sound clips are loaded; each request gets null.
        AudioPlay.ClipLoader = _ => null;
        // The tables live in one shared instance, so each test sets its lists afresh.
        var tables = StaticTableData.instance;
        tables.SetBuildingSettingList([.. Content.Rows<BuildingSetting>()]);
        tables.SetBuildingLevelSettingList([.. Content.Rows<BuildingLevelSetting>()]);
        tables.SetTrapSettingList([.. Content.Rows<TrapSetting>()]);
        tables.SetMineProduceSettingList([.. Content.Rows<MineProduceSetting>()]);
        tables.SetDecorationSettingList([.. Content.Rows<DecorationSetting>()]);
    }
}
