using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Manage;

/// <summary>The management panel's member page: a row per member.</summary>
public sealed class ManageMemberView : GuildPanel
{
    public ScrollView? scrollView;
    public Transform? grid;
    public SceneObject? memberInfoPanelPrefab;
}
