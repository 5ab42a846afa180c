using Umbervault.Engine;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Flow;

// The main scene's component side: the map shown now and the home map, and the additions to the player's
// resources that mines and costs make.
public partial class MainGameModel : BaseComponet
{
    static MainGameModel? _instance;

    /// <summary>The live model of the main scene; none outside it.</summary>
    public static MainGameModel? instance => EngineObject.IsAlive(_instance) ? _instance : null;

    /// <summary>The map shown now: home, opponent, replay, visit or layout.</summary>
    [NonSerialized] public MapModel? currentMapModel;

    /// <summary>The home map.</summary>
    [NonSerialized] public MapModel? mapModel;

    protected override void OnCreate()
    {
        _instance = this;
        InitHome();
        InstallLinks();
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(_instance, this)) return;
        _instance = null;
        UninstallLinks();
    }

    public static MapModel? GetCurrentMapModel() => instance?.currentMapModel;

    public static MapModel? GetUserMapModel() => instance?.mapModel;

    /// <summary>Makes the map both the one shown and the home map (the main scene's start).</summary>
    public void SetUserMapModel(MapModel map)
    {
        currentMapModel = map;
        mapModel = map;
    }

    /// <summary>A new home map of the records with the decorations in use; the map shown stays until the next view rebuild.</summary>
    public static void SetUserMapModel(List<BuildingStruct> list)
    {
        if (instance is { } model) model.mapModel = new MapModel(list, UserData.instance.GetUsingDecoration());
    }

    public static void AddGold(int delta) => Add(UserData.instance.userOwnedResources?.gold, delta);

    public static void AddStone(int delta) => Add(UserData.instance.userOwnedResources?.stones, delta);

    public static void AddSoul(int delta) => Add(UserData.instance.userOwnedResources?.souls, delta);

    public static void AddJewel(int delta) => Add(UserData.instance.userOwnedResources?.jewels, delta);

    static void Add(IResourcesValue<int>? resource, int delta)
    {
        if (resource is not null) resource.value += delta;
    }
}
