/*
 * Checks where InlineWebView places a page, which callback a close by the player runs, and the
 * words of the page shown as a phone sheet. The nested Phone takes the place of
 * PhoneServices.WebView and keeps the last address and area given to Show. Platform and language
 * are static, so the tests that change them put them back in a finally block.
 */
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Sheets;
using Umbervault.Engine.Phone.WebPages;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data;
using Umbervault.Game.UI.WebView;

namespace Umbervault.Game.Tests.UI.WebView;

public sealed class InlineWebViewTests : GameTest
{
    /// <summary>A phone's web view with a chosen density, remembering where it was asked to show.</summary>
    sealed class Phone(float density) : IInlineWebView
    {
        public float ScaledDensity => density;
        public bool IsShowing { get; private set; }
        public string? Url { get; private set; }
        public (int X, int Y, int Width, int Height) Area { get; private set; }
        public event Action? ClosedByPlayer;

        public void Show(string url, int x, int y, int width, int height)
        {
            (Url, Area, IsShowing) = (url, (x, y, width, height), true);
        }

        public void Close() => IsShowing = false;

        /// <summary>
        /// Clears IsShowing before raising the event, so a handler sees the view already closed.
        /// Close raises nothing, which keeps a close by the game apart from one by the player.
        /// </summary>
        public void PlayerCloses()
        {
            IsShowing = false;
            ClosedByPlayer?.Invoke();
        }
    }

    /// <summary>
    /// On Android the fraction is cut, 2.625 to 2, and 0.75 is lifted to 1. Windows gives 1
    /// whatever the density.
    /// </summary>
    [Theory]
    [InlineData("Android", 2.625f, 2)]
    [InlineData("Android", 0.75f, 1)]
    [InlineData("Windows", 3f, 1)]
    public void The_density_factor_is_whole_and_never_below_one(string platform, float density, int factor)
    {
        string before = Application.Platform;
        Application.Platform = platform;
        PhoneServices.WebView = new Phone(density);
        try
        {
            Assert.Equal(factor, InlineWebView.GetAndroidDPI());
        }
        finally
        {
            Application.Platform = before;
        }
    }

    [Fact]
    public void A_panel_page_sits_at_the_panel_and_a_close_by_the_player_runs_the_last_callback_given()
    {
        // The expected area below is stated for this width, so another screen size fails here
        // first.
        Assert.Equal(1280, Screen.Width);
        var phone = new Phone(2f);
        PhoneServices.WebView = phone;
        var panel = new SceneObject("Panel");
        panel.Transform.LocalPosition = new Vector3(40.7f, -12.2f, 0);
        panel.AddComponent<ColorRect>().SetSize(300, 420);
        int closed = 0;

        InlineWebView.OpenURL("https://umbervault.example/terms", panel, () => closed++, null, usingFullHeight: false);
        InlineWebView.OpenURL("https://umbervault.example/help", panel, 10, 20, 30, 40);

        Assert.Equal((10, 20, 30, 40), phone.Area);
        // Passing null does not clear the callback from the first call, which is why closed still
        // reaches 1. The position loses its fraction toward zero: 40.7 becomes 40 and -12.2
        // becomes -12, not -13.
        InlineWebView.OpenURL("https://umbervault.example/terms", panel, null, null, usingFullHeight: false);
        Assert.Equal((40, -12, 800, 420), phone.Area);
        phone.PlayerCloses();
        Assert.Equal(1, closed);

        InlineWebView.Close();
        Assert.False(phone.IsShowing);
    }

    [Fact]
    public void The_stand_in_page_speaks_the_players_language()
    {
        Localization.LoadCSV($"key,name,EN,TC\n{Text.Close},Close,Close,關閉\n{Text.PageOffTheWeb},PageOffTheWeb,Off the web,不在本機\n" +
            $"{Text.PageNotLoaded},PageNotLoaded,Not loaded,載入失敗\n{Text.PageUntitled},PageUntitled,Web page,網頁");
        string before = Localization.language;
        // Set before the page opens, so the sheet's words come from the TC column.
        Localization.language = "TC";
        try
        {
            InlineWebView.OpenURL("https://umbervault.example/privacy", null, 0, 0, 800, 400);
            var sheet = PhoneSheets.Current!;
            Assert.Equal(["關閉"], sheet.Choices);
            Assert.EndsWith("不在本機", sheet.Text);
        }
        finally
        {
            Localization.language = before;
            InlineWebView.Close();
        }
    }
}
