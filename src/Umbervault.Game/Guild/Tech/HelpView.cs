using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Tech;

/// <summary>The guild's item requests with a help-all button; it holds its widgets and nothing fills it yet.</summary>
public sealed class HelpView : GuildPanel
{
    public Button? helpAllButton, backButton;
    public SceneObject? noHelpObj, helpInfoPrefab;
    public ScrollView? scrollView;
    public Grid? grid;
}
