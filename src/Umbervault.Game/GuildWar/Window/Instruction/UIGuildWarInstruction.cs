using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.GuildWar.Window.Instruction;

/// <summary>The widgets of the instruction pages: the paged list, its centring, and one indicator dot per page.</summary>
public sealed class UIGuildWarInstruction : Component
{
    public Button? closeButton;
    public CenterOnChild? pageCenterOnChild;

    /// <summary>The grids that lay the pages out side by side and the indicators in their row.</summary>
    public Grid? pageGrid, indicatorGrid;
    public List<SceneObject> pages = [];
    public List<Button> indicatorButtons = [];
    public List<SceneObject> indicatorDots = [];
}
