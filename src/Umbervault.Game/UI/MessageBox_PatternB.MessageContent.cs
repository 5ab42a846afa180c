using Umbervault.Engine.Rendering;

namespace Umbervault.Game.UI;

public sealed partial class MessageBox_PatternB
{
    /// <summary>What a two-button box says and does; callers add their actions to the button events.</summary>
    public sealed class MessageContent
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
