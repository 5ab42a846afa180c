using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Flow;

namespace Umbervault.Game.GuildWar.Window;

/// <summary>
/// The guild-war window's panel registry: each panel is made from its template under the window's root the first
/// time it is asked for, then kept; a panel destroyed from outside is made again.
/// </summary>
public sealed partial class GuildWarView : BaseComponet
{
    public const string WarMainPath = "UI/GuildWar/Panel_GuildWarMessage";
    public const string ArenaPath = "UI/GuildWar/Panel_GuildArena";
    public const string RecordPath = "UI/GuildWar/Panel_GuildWarRecord";
    public const string InstructionPath = "UI/GuildWar/Panel_GuildWarInstruction";
    public const string BattleReportPath = "UI/GuildWar/Panel_GuildWarBattleReport";
    public const string TeamBrowsePath = "UI/GuildWar/Panel_GuildWarMemberList";
    public const string TeamEditPath = "UI/GuildWar/Panel_TeamEdit";
    public const string AttackerEditPath = "UI/GuildWar/Panel_GuildWarAttackerEdit";
    public const string DefenderEditPath = "UI/GuildWar/Panel_GuildWarDefenderEdit";
    public const string MainUIPath = "UI/GuildWar/Panel_GuildWarMainUI";
    public const string WaitingSettlementPath = "UI/GuildWar/Panel_GuildWarWaitingSettlement";
    public const string SettlementPath = "UI/GuildWar/Panel_GuildWarSettlement";

    public static GuildWarView? instance { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>The panel in the field, made from the template at the path when it is missing or was destroyed.</summary>
    T? Panel<T>(ref T? field, string path) where T : Component
    {
        if (!EngineObject.IsAlive(field)) field = CreateUI<T>(path);
        return field;
    }

    /// <summary>A new panel from the template at the path under the window's root, as visible as its template.</summary>
    public T? CreateUI<T>(string path) where T : Component
    {
        // Made inside the root, so that its components start where they live.
        var panel = ResourceService.CreateSceneObject(path, Transform, true);
        if (panel is null) return null;
        var view = panel.GetComponent<T>();
        if (view is null) Log.Error("The panel " + path + " has no " + typeof(T).Name);
        return view;
    }

    /// <summary>As <see cref="CreateUI{T}"/>, with every widget drawn above all the window's panels made so far.</summary>
    T? CreateAbove<T>(string path) where T : Component
    {
        int depth = UiTools.CalculateNextDepth(SceneObject);
        var view = CreateUI<T>(path);
        if (view is not null) UiTools.AdjustDepth(view.SceneObject, depth);
        return view;
    }
}
