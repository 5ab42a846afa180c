using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Army.BattleSelect;

/// <summary>
/// What the battle select panel asks of the challenger invasion, whose screens come with their own feature: binding
/// the level chosen on its panel, hiding its level list for the tutorial, and bringing the action points up to the
/// server clock. Without them the panel opens the invasion panel as it stands and shows the points as they are.
/// </summary>
public static class InvasionPanelLinks
{
    public const string PanelPath = "UI/ChallengerInvasion/Panel_BattlePVE";

    /// <summary>Has the invasion panel run the action with the level the player picks.</summary>
    public static Action<SceneObject, Action<ChallengerInvasionLevelSetting>>? bindLevelChoice;

    /// <summary>Hides the invasion panel's level list.</summary>
    public static Action<SceneObject>? hideLevels;

    /// <summary>Recomputes the action points from the time since their last recovery.</summary>
    public static Action? calculateAP;

    static InvasionPanelLinks() => EngineRuntime.Resetting += () =>
    {
        bindLevelChoice = null;
        hideLevels = null;
        calculateAP = null;
    };
}
