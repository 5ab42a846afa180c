using Umbervault.Content.DevTools;
using Umbervault.Content.Shop;
using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages.Dungeon;

namespace Umbervault.Content.Guild.Extras;

/// <summary>
/// Keeps one guild panel open in a development scene, over the shop's dungeon backdrop, for a made-up player of a
/// made-up guild with a guild hall; closing the panel opens a fresh one.
/// </summary>
public sealed class PanelStand : Component
{
    public const int HallLevel = 2;

    [NonSerialized] Func<Transform, Action, SceneObject?>? open;
    [NonSerialized] Transform? parent;
    [NonSerialized] SceneObject? shown;

    /// <summary>Builds the scene and opens the panel that <paramref name="opener"/> makes under the interface root.</summary>
    public static void Build(string name, Func<Transform, Action, SceneObject?> opener)
    {
        if (!DevelopmentAssets.Load()) return;
        ShowcasePlayer.SignIn();
        JoinShowcaseGuild();
        ShopScenes.Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        UiTools.AddChild(ui.SceneObject, UI.Kit.Ui.Tooltip());
        var stand = new SceneObject(name + " Stand").AddComponent<PanelStand>();
        (stand.open, stand.parent) = (opener, ui.Transform);
        stand.Invoke(nameof(Open), 0.1f);
    }

    static void JoinShowcaseGuild()
    {
        var player = UserData.instance;
        player.GetUserArchitectures().Add(new Architecture { BuildingUID = 9001, BuildingID = BuildingUnitID.GuildRoom, LV = HallLevel });
        var guild = GuildShowcase.First();
        player.SetGuildData(guild);
        player.SetGuildMembers(GuildShowcase.Members(player.userAccountInfo?.userID ?? "showcase", "You"));
    }

    void Open()
    {
        shown = parent is null ? null : open?.Invoke(parent, Close);
        if (shown is null) Log.Error("The panel of " + SceneObject.Name + " did not open");
    }

    void Close()
    {
        if (EngineObject.IsAlive(shown)) SceneObject.Destroy(shown!);
        Invoke(nameof(Open), 0.5f);
    }
}
