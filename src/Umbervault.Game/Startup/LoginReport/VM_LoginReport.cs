using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Game.Startup.LoginReport;

/// <summary>The panel of attacks suffered while the player was away; confirming runs <see cref="DoWhenClose"/>.</summary>
public sealed class VM_LoginReport : ViewModel
{
    public Action? DoWhenClose;

    public override string ViewPrefabPath => "UI/LoginReport/Panel_LoginReport";

    public override void SelfInit()
    {
        CreateView();
        uiObject?.GetComponent<LoginReportController>()?.Initial(Close);
    }

    public void Close() => DoWhenClose?.Invoke();
}
