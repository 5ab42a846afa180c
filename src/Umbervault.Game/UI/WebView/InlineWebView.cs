using Umbervault.Engine;
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.WebPages;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data;

namespace Umbervault.Game.UI.WebView;

/// <summary>
/// A web page shown by the phone over the rectangle a panel of the game reserves for it (announcements, the terms,
/// help pages). At most one page shows; its caller closes it with its panel.
/// </summary>
public static class InlineWebView
{
    public const string AndroidPlatform = "Android";

    /// <summary>The close callback of the last <c>OpenURL</c> that gave one; it runs when the player closes the page.</summary>
    public static Action? webCloseEvent;

    static IInlineWebView? watched;

    static InlineWebView() => EngineRuntime.Resetting += () =>
    {
        webCloseEvent = null;
        watched = null;
    };

    /// <summary>Shows the page over the panel's widget as <paramref name="useCamera"/> (none: the first camera) draws it.</summary>
    public static void OpenURL(string url, SceneObject panel, Action? closeCallback, Camera? useCamera, bool usingFullHeight)
    {
        var local = panel.Transform.LocalPosition;
        var widget = panel.GetComponent<Widget>();
        var camera = useCamera ?? SceneObject.FindObjectOfType<Camera>();
        float d = GetAndroidDPI();
        int x, y, width, height;
        float screenHeight = Screen.Height, screenWidth = Screen.Width;
        if (usingFullHeight)
        {
            var corners = widget?.WorldCorners;
            var topLeft = corners is null || camera is null ? Vector3.Zero : camera.WorldToScreenPoint(corners[1]);
            var bottomRight = corners is null || camera is null ? Vector3.Zero : camera.WorldToScreenPoint(corners[3]);
            x = (int)(topLeft.X / d);
            y = (int)(2 * (screenHeight - topLeft.Y) / d);
            height = (int)bottomRight.Y - y + (int)(screenHeight / d / 0.75f);
            width = (int)(screenWidth / d / 0.75f) + x;
        }
        else
        {
            x = (int)local.X;
            y = (int)local.Y;
            height = widget?.Height ?? 0;
            width = (int)(screenWidth / d / 0.8f);
        }
        OpenURL(url, panel, x, y, width, height, closeCallback);
    }

    public static void OpenURL(string url, SceneObject? place, int x, int y, int width, int height, Action? closeCallback)
    {
        OpenURL(url, place, x, y, width, height);
        if (closeCallback is not null) webCloseEvent = closeCallback;
    }

    public static void OpenURL(string url, SceneObject? place, int x, int y, int width, int height)
    {
        var view = PhoneServices.WebView;
        if (!ReferenceEquals(watched, view))
        {
            if (watched is not null) watched.ClosedByPlayer -= OnClosedByPlayer;
            view.ClosedByPlayer += OnClosedByPlayer;
            watched = view;
        }
        if (view is StandInInlineWebView standIn)
            standIn.Words = new WebPageWords(Localization.Get(Text.Close), Localization.Get(Text.PageOffTheWeb),
                Localization.Get(Text.PageNotLoaded), Localization.Get(Text.PageUntitled));
        view.Show(url, x, y, width, height);
    }

    public static void Close() => PhoneServices.WebView.Close();

    /// <summary>
    /// The screen's scaled density as a whole number, 1 off the phone. Never below 1: the rectangle is divided by it.
    /// </summary>
    public static int GetAndroidDPI()
    {
        if (Application.Platform != AndroidPlatform) return 1;
        return Math.Max(1, (int)PhoneServices.WebView.ScaledDensity);
    }

    static void OnClosedByPlayer() => webCloseEvent?.Invoke();
}
