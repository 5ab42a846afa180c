using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Manage;

/// <summary>The management panel's invitation page: a player id to look for and a row per recommended player.</summary>
public sealed class ManageInviteView : GuildPanel
{
    public ScrollView? scrollView;
    public Transform? grid;
    public InputField? playerIDInput;
    public Button? serachButton, refreshButton;
    public SceneObject? invitePanelPrefab;
}
