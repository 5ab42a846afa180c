using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.LayoutEdit;

/// <summary>One layout plan as the plan screen holds it: its number, what it places, what it leaves out and its decorations.</summary>
public sealed class PanelEditDungeonData
{
    /// <summary>The plan's number, which is also its slot's number on the plan screen.</summary>
    public int layoutPlan;

    /// <summary>The placed buildings and wall cells.</summary>
    public List<BuildingStruct> UserDungeonDeployList = [];

    /// <summary>The player's buildings the plan has not placed; filled just before the plan opens in the editor.</summary>
    public List<BuildingStruct> UnsetBuildingList = [];

    public List<Decoration> decorationList = [];
}
