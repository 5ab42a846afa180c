using Umbervault.Engine.Rendering;

namespace Umbervault.Game.UI.MessageBox;

public partial class MessageBox_PatternC
{
    /// <summary>A priced question: put the price into exactly one of the two confirm texts to show it normal or red.</summary>
    public class MessageContent : MessageContentBase
    {
        public string Title = "";
        public string Content = "";
        public Action? Cancel_OnClick;

        /// <summary>Sprite of the price's resource ("icon_demonstone" for jewels).</summary>
        public string resourceTypeIconName = "";

        public Color ConfirmBtnTextColor = Color.White;
        public string ConfirmBtnString = "";
        public string RedConfirmBtnString = "";
        public Action? Confirm_OnClick;
    }
}
