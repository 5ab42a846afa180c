using Umbervault.Engine.Animation;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Quests;

/// <summary>The home screen's quest hint bar: the quest's text, and a receive or a go-to button.</summary>
public sealed class UIQuestHint : BaseComponet
{
    public const string PrefabPath = "UI/Quest/QuestHint";

    /// <summary>The bar's size, in design pixels.</summary>
    public const int Width = 380, Height = 56;

    /// <summary>
    /// Where the bar's middle stands on a screen of the design's height, in design pixels from the middle of the
    /// screen: at the top middle, between the player's card and the stores.
    /// </summary>
    public static readonly Vector3 Place = new(10, 272, 0);

    /// <summary>
    /// How high the bar's middle stands over the middle of a screen this many design pixels tall: as far under the
    /// top edge as on a screen of the design's height, so on a taller screen (4:3) it keeps to the top bar between the
    /// player's card and the stores, which hold to the upper corners, rather than stand a row lower over the dungeon.
    /// </summary>
    public static float PlaceY(float activeHeight) => Place.Y + (activeHeight - Engine.Rendering.Screen.DesignHeight) / 2f;

    /// <summary>Whatever the template plays; nothing drives it.</summary>
    public Animator? animator { get; set; }
    public Label? questNameLabel;
    public Button? receiveButton;
    public Button? gotoButton;
}
