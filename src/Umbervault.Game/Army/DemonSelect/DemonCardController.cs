using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Army.DemonSelect;

/// <summary>
/// One card of the demon selection panel: it knows its demon's tables and whether it may be tapped now, which it
/// works out again each time it shows.
/// </summary>
public sealed class DemonCardController : Component
{
    [NonSerialized] public UIDemonCard? cardUI;
    [NonSerialized] public long demonID;
    [NonSerialized] public DevilLevelSetting? dynamicSetting;
    [NonSerialized] public DevilSetting? staticSetting;
    [NonSerialized] public Action<long>? selectedAction;

    protected override void OnCreate() => cardUI = GetComponent<UIDemonCard>();

    protected override void OnEnable() => RefreshStatus();

    public void Initial(long id, Action<long>? select)
    {
        demonID = id;
        selectedAction = select;
        staticSetting = StaticTableData.instance.GetDevilSetting(id);
        dynamicSetting = StaticTableData.instance.GetDevilLevelSetting(id, 1);
        RefreshStatus();
    }

    /// <summary>With a building other than a room selected, the card can be tapped and shows in full colour.</summary>
    public void RefreshStatus()
    {
        if (MainGameModel.instance?.selectBuildingObject is not { } selected) return;
        if (selected.GetComponent<RoomController>() is not null) return;
        if (cardUI is null) return;
        if (cardUI.cardClickReceiver is { } receiver) receiver.Enabled = true;
        if (cardUI.imageSprite is { } image) image.Color = Color.White;
    }

    public void InitialUI() { }
}
