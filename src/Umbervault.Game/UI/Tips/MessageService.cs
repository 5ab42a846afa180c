using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Game.UI.Tips;

/// <summary>
/// Short texts that show for a while and need no answer. Every call shows at once, beside any message box; the tip
/// panel is made on the first tip and again after it was destroyed.
/// </summary>
public static class MessageService
{
    public const string PanelPath = "UI/Common/Shared/Tip/Panel_Tip";

    static MessageTipHandler? messageTipHandler;

    static MessageService() => EngineRuntime.Resetting += () => messageTipHandler = null;

    public static void ShowTip(string text) => ShowNormalTip(new TipData { text = text });

    /// <summary>Shows the tip unless one with the same words still stands, so repeated presses do not stack copies.</summary>
    public static void ShowTipOnce(string text)
    {
        if (GetMessageTipHandler() is { } handler && handler.IsNormalTipShown(text)) return;
        ShowTip(text);
    }

    public static void ShowNormalTip(TipData data) => GetMessageTipHandler()?.AddNormalTip(data);

    public static void ShowBattleTip(string text) => ShowBattleTip(new TipData { text = text });

    public static void ShowBattleTip(TipData data) => GetMessageTipHandler()?.AddBattleTip(data);

    /// <summary>Shows the tip of that kind, or gives the one on show the new text.</summary>
    public static void ShowSystemTip(SystemTipType type, string text) => ShowSystemTip(type, new TipData { text = text });

    public static void ShowSystemTip(SystemTipType type, TipData data) => GetMessageTipHandler()?.AddSystemTip(type, data);

    public static MessageTipHandler? GetMessageTipHandler()
    {
        if (EngineObject.IsAlive(messageTipHandler)) return messageTipHandler;
        try
        {
            var template = TemplateAssets.Load(PanelPath) ?? throw new InvalidOperationException("no template");
            var panel = SceneObject.Instantiate(template);
            UIMgr.instance.AddShareView(panel);
            messageTipHandler = panel.GetComponent<MessageTipHandler>();
        }
        catch (Exception)
        {
            Log.Error("Load view Exception, Path: " + PanelPath);
        }
        return messageTipHandler;
    }
}
