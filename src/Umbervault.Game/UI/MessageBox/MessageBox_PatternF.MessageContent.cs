using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.UI.MessageBox;

public partial class MessageBox_PatternF
{
    /// <summary>A name to ask for: the texts, the character limit, the actions and an optional price.</summary>
    public class MessageContent : MessageContentBase
    {
        public string title = "";

        /// <summary>Shown as the warning line under the input.</summary>
        public string subtitle = "";

        public int inputLength = 12;
        public Action<string>? confirmOnClick;
        public Action? cancelOnClick;

        /// <summary>0 or less: free.</summary>
        public int price;

        public ResourceType priceType = ResourceType.Jewel;
    }
}
