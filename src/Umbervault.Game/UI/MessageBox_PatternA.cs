namespace Umbervault.Game.UI;

/// <summary>The one-button message box: a title, a text and a button whose action the caller gives.</summary>
public class MessageBox_PatternA
{
    /// <summary>What a one-button box shows; callers add their action to <see cref="BtnOnClick"/>.</summary>
    public class MessageContent
    {
        public string Title = "";
        public string Content = "";
        public string BtnString = "";
        public Action? BtnOnClick;
    }
}
