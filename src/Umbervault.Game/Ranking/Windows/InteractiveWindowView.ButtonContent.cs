namespace Umbervault.Game.Ranking.Windows;

public sealed partial class InteractiveWindowView
{
    /// <summary>One button of the row action window: its words, its colour and what a tap does (read at tap time).</summary>
    public sealed class ButtonContent(string content, ButtonContent.ButtonColor color)
    {
        public enum ButtonColor
        {
            Yellow = 0,
            Green = 1,
            Blue = 2,
        }

        public string content = content;
        public Action? action;
        public ButtonColor color = color;

        public void SetAction(Action? value) => action = value;
    }
}
