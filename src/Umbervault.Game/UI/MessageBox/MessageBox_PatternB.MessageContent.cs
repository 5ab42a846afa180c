using Umbervault.Engine.Rendering;

namespace Umbervault.Game.UI.MessageBox;

public partial class MessageBox_PatternB
{
    /// <summary>What a two-button box says and does (patterns B and B2).</summary>
    public class MessageContent : MessageContentBase
    {
        public string Title = "";
        public string Content = "";
        public string CancelBtnString = "";
        public Action? Cancel_OnClick;
        public string ConfirmBtnString = "";
        public Color ConfirmBtnTextColor = Color.White;
        public Action? Confirm_OnClick;
    }
}
