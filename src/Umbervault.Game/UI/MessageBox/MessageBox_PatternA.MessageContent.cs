namespace Umbervault.Game.UI.MessageBox;

public partial class MessageBox_PatternA
{
    /// <summary>What a one-button box shows and does; an empty field shows an empty label.</summary>
    public class MessageContent : MessageContentBase
    {
        public string Title = "";
        public string Content = "";
        public string BtnString = "";
        public Action? BtnOnClick;
    }
}
