using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Dungeon.Controller;

/// <summary>
/// What the buildings ask of the home screen: to refresh its buttons after a building changed, and to show a
/// building's action buttons in its information bar. The home screen installs its answers while it is up; without
/// it nothing is refreshed.
/// </summary>
public static class HudLinks
{
    /// <summary>Refreshes the home screen's buttons, the guild-only ones by whether the player has a guild.</summary>
    public static Action<bool>? updateView;

    /// <summary>Shows the given action buttons, in order, for a building's model.</summary>
    public static Action<IReadOnlyList<ButtonType>, BuildingModel>? updateRoomShowBtn;

    static HudLinks() => EngineRuntime.Resetting += () =>
    {
        updateView = null;
        updateRoomShowBtn = null;
    };

    public static void UpdateView(bool hasGuild) => updateView?.Invoke(hasGuild);

    public static void UpdateRoomShowBtn(IReadOnlyList<ButtonType> buttons, BuildingModel model) => updateRoomShowBtn?.Invoke(buttons, model);
}
