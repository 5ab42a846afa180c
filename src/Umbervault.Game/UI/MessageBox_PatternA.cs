namespace Umbervault.Game.UI;

/// <summary>The one-button message box, as the fatal boxes of the data services fill it.</summary>
public sealed class MessageBox_PatternA
{
    /// <summary>What a one-button box shows and does; every field may stay empty.</summary>
    public sealed class MessageContent
    {
        public string Title = "";
        public string Content = "";
        public string BtnString = "";

        /// <summary>Runs when the button is pressed; callers add their action to it.</summary>
        public Action? BtnOnClick;
    }
}
