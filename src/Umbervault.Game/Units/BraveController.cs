using Umbervault.Game.UI.Overhead;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Units;

/// <summary>The controller of an invading challenger: a hybrid with a reward bubble over it.</summary>
public partial class BraveController : HybridController
{
    [field: NonSerialized] public BraveBubbleView? bubbleView { get; set; }

    /// <summary>The bubble's expression.</summary>
    [NonSerialized] public int emoji;

    /// <summary>Puts the reward bubble of the appearance row over the challenger, showing its expression.</summary>
    public void InitBubble(ChallengerAppearSetting setting)
    {
        emoji = setting.emoji;
        bubbleView = UI3DManager.CreateBubble(Transform);
        bubbleView?.Init(setting, this);
        PlayBubbleNormal();
    }

    public void PlayBubbleNormal() => bubbleView?.PlayNormal(emoji);

    /// <summary>The bubble shows the rewards one after the other.</summary>
    public void PlayBubbleDie() => bubbleView?.PlayBonus();

    public void ToDie()
    {
        if (actorModel is not null) actorModel.hp = 0;
    }
}
