namespace Umbervault.Game.UI.MessageBox;

public partial class MessageBox_PatternA1
{
    /// <summary>A one-button notice whose back key runs an action of its own.</summary>
    public class MessageContent : MessageContentBase
    {
        public string Title = "";
        public string Content = "";
        public string BtnString = "";
        public Action? BtnOnClick;

        /// <summary>Runs when the back key closes the box.</summary>
        public Action? BackButtonAction;
    }
}
