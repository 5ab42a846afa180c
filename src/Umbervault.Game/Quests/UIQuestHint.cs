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
    /// Where the bar's middle stands, in design pixels from the middle of the screen: at the top middle, between the
    /// player's card and the stores. It keeps to the middle rather than to the top edge, so on a tall screen it stands
    /// lower, over the dungeon.
    /// </summary>
    public static readonly Vector3 Place = new(10, 272, 0);

    /// <summary>Whatever the template plays; nothing drives it.</summary>
    public Animator? animator { get; set; }
    public Label? questNameLabel;
    public Button? receiveButton;
    public Button? gotoButton;
}
