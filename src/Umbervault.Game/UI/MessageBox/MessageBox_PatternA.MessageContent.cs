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

        /// <summary>
        /// The box tells of a fault the game cannot go on from (a refused request, a lost or failed connection,
        /// unreadable data), not of something the player did or chose; the fatal boxes set it.
        /// </summary>
        public bool Failure;
    }
}
