using Umbervault.Engine.Animation;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Quests;

/// <summary>The home screen's quest hint bar: the quest's text, and a receive or a go-to button.</summary>
public sealed class UIQuestHint : BaseComponet
{
    public const string PrefabPath = "UI/Quest/QuestHint";

    /// <summary>Whatever the template plays; nothing drives it.</summary>
    public Animator? animator { get; set; }
    public Label? questNameLabel;
    public Button? receiveButton;
    public Button? gotoButton;
}
