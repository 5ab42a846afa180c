namespace Umbervault.Game.UI.MessageBox;

public partial class MessageBox_PatternE
{
    /// <summary>Which troop type to show, and what closing runs.</summary>
    public class MessageContent : MessageContentBase
    {
        public long hybridID;
        public Action? BtnOnClick;
    }
}
