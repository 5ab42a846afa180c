using Umbervault.Engine.Rendering;

namespace Umbervault.Game.UI.MessageBox;

public partial class MessageBox_PatternC2
{
    /// <summary>Pattern C's record and the ad: its action and two questions asked every frame while the box shows.</summary>
    public class MessageContent : MessageContentBase
    {
        public string Title = "";
        public string Content = "";
        public Action? Cancel_OnClick;
        public string resourceTypeIconName = "";
        public Color ConfirmBtnTextColor = Color.White;
        public string ConfirmBtnString = "";
        public string RedConfirmBtnString = "";
        public Action? Confirm_OnClick;

        /// <summary>Runs when the ad button is accepted.</summary>
        public Action? ConfirmAd_OnClick;

        /// <summary>How many ads the player may still watch.</summary>
        public Func<int>? getRemainCountFunction;

        /// <summary>Milliseconds until the next ad may be watched; zero or less means now.</summary>
        public Func<long>? getRemainTimeFunction;
    }
}
