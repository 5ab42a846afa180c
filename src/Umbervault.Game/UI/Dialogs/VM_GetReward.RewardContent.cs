using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.UI.Dialogs;

public partial class VM_GetReward
{
    /// <summary>What the reward dialog shows and does.</summary>
    public sealed class RewardContent
    {
        public List<Pack> itemList = [];

        /// <summary>Runs once, when the player confirms this showing.</summary>
        public Action? BtnOnClick;

        /// <summary>
        /// The amounts are already what the boxes give, folded by kind (a sweep's spoils): each icon says its number
        /// once, with no box's own value beside it.
        /// </summary>
        public bool totals;

        /// <summary>Let gold, stones, souls and jewels fly to the resource bar on confirm.</summary>
        public bool showRewardEffect;
    }
}
