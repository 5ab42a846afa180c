using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Guild.Assist;
using Umbervault.Game.Guild.Mine;
using Umbervault.Game.Guild.Reinforce;
using Umbervault.Game.Guild.Revenge;
using Umbervault.Game.Guild.Stand;
using Umbervault.Game.Guild.Treasure;

namespace Umbervault.Game.Guild.Controller;

// The pages that live in features of their own: each getter makes its page through the feature's way in
// (GuildPages) on first use, under the window, and keeps it; the screen that shows a page fills it.
public sealed partial class GuildMainView
{
    [NonSerialized] RevengeView? _revengeView;
    [NonSerialized] SupportView? _supportView;
    [NonSerialized] ReinforcementView? _reinforcementView;
    [NonSerialized] ReinforcementListView? _reinforcementListView;
    [NonSerialized] TreasureHouseView? _treasuryHouseView;
    [NonSerialized] GuildMineUIView? _guildMineUIView;

    public RevengeView? revengeView => Page(ref _revengeView, GuildPages.revenge);
    public SupportView? supportView => Page(ref _supportView, GuildPages.support);

    /// <summary>The troop page; a separate object from the request list, made from the same template.</summary>
    public ReinforcementView? reinforcementView => Page(ref _reinforcementView, GuildPages.reinforcement);
    public ReinforcementListView? reinforcementListView => Page(ref _reinforcementListView, GuildPages.reinforcementList);
    public TreasureHouseView? treasuryHouseView => Page(ref _treasuryHouseView, GuildPages.treasury);

    /// <summary>The mine's screen; making it also makes the mine's piece in the scene (<see cref="miningView"/>).</summary>
    public GuildMineUIView? guildMineUIView
    {
        get
        {
            var screen = Page(ref _guildMineUIView, GuildPages.mine);
            if (screen?.GetComponent<GuildMinePanel>()?.mine is { } mine && EngineObject.IsAlive(mine)) miningView = mine.SceneObject;
            return screen;
        }
    }

    T? Page<T>(ref T? field, GuildPages.Open? open) where T : Component
    {
        if (!EngineObject.IsAlive(field)) field = destroying ? null : open?.Invoke(Transform, LeavePage)?.GetComponentInChildren<T>(includeInactive: true);
        if (field is not null) LiftAbove(PageRoot(field));
        return field;
    }

    /// <summary>The object under the window's root that holds a panel or page.</summary>
    public SceneObject PageRoot(Component panel)
    {
        var at = panel.Transform;
        while (at.Parent is { } parent && parent != Transform) at = parent;
        return at.SceneObject;
    }

    // A page's own way back leaves the screen that shows it.
    void LeavePage() => (GetComponent<GuildMainController>()?.fsm?.currentState as GuildPageState)?.Leave();
}
