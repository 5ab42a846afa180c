using Umbervault.Engine.Phone;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.UI;

/// <summary>
/// A web page shown by the phone's inline web view over the rectangle a panel of the game reserves for it. At most
/// one page is open; its callers close it when their own panel closes.
/// </summary>
public static class InlineWebView
{
    const float FullHeightScale = 0.75f;
    const float PanelWidthScale = 0.8f;

    /// <summary>The close callback given with the last page that had one.</summary>
    public static Action? webCloseEvent;

    /// <summary>Shows the page over the screen rectangle of the panel's widget, as the camera that draws it sees it.</summary>
    public static void OpenURL(string url, SceneObject panel, Action? closeCallback, Camera? useCamera, bool usingFullHeight)
    {
        var local = panel.Transform.LocalPosition;
        var widget = panel.GetComponent<Widget>();
        var camera = useCamera ?? Camera.Main ?? Camera.AllCameras.FirstOrDefault();
        float d = GetAndroidDPI();
        int x, y, width, height;
        if (usingFullHeight && widget is not null && camera is not null)
        {
            var corners = widget.WorldCorners;
            var topLeft = camera.WorldToScreenPoint(corners[1]);
            var bottomRight = camera.WorldToScreenPoint(corners[3]);
            x = (int)(topLeft.X / d);
            y = (int)(2 * (Screen.Height - topLeft.Y) / d);
            height = (int)bottomRight.Y - y + (int)(Screen.Height / d / FullHeightScale);
            width = (int)(Screen.Width / d / FullHeightScale) + x;
        }
        else
        {
            x = (int)local.X;
            y = (int)local.Y;
            height = widget?.Height ?? 0;
            width = (int)(Screen.Width / d / PanelWidthScale);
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
        // A page the player closes on the phone's side runs the stored close callback.
        PhoneServices.WebView.ClosedByPlayer -= OnClosedByPlayer;
        PhoneServices.WebView.ClosedByPlayer += OnClosedByPlayer;
        PhoneServices.WebView.Show(url, x, y, width, height);
    }

    static void OnClosedByPlayer() => webCloseEvent?.Invoke();

    public static void Close() => PhoneServices.WebView.Close();

    /// <summary>The display's scaled density as a whole number, never below 1 (the rectangle is divided by it).</summary>
    public static int GetAndroidDPI() => Math.Max(1, (int)PhoneServices.WebView.ScaledDensity);
}
