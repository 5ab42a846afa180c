using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Guild.Controller;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Game.Guild.Members;

/// <summary>The table of what each rank may do, with how many masters and vices a guild may have.</summary>
public sealed class AuthorityView : GuildPanel
{
    public const string MasterMaxNumberKey = "MasterMaxNumber", ViceMaxNumberKey = ConstantKeys.ViceMaxNumber;
    public const string LimitKeyword = "{GuildRankMaxNumberLimit}";

    public Button? backButton;
    public Label? masterMaxNumber, viceMaxNumber;

    protected override void Hook()
    {
        On(backButton, Back);
        Fill(masterMaxNumber, Text.GuildMasterLimit, MasterMaxNumberKey);
        Fill(viceMaxNumber, Text.GuildViceLimit, ViceMaxNumberKey);
    }

    [NonSerialized] Action? backKey;

    // The table stands over whatever page opened it, so while it shows the back key closes the table, not the page.
    protected override void OnEnable()
    {
        backKey ??= Back;
        BackButtonManager.Instance?.AddBackAction(backKey);
    }

    protected override void OnDisable() => BackButtonManager.Instance?.RemoveActon(backKey);

    void Back()
    {
        Raise(GuildEventArgs.Action.AuthorityBackClick);
        Show(false);
    }

    static void Fill(Label? label, string text, string constant)
    {
        if (label is null) return;
        label.Text = CommonFunction.StringFormat(Localization.Get(text), LimitKeyword,
            StaticTableData.instance.GetConstantValue<int>(constant).ToString(System.Globalization.CultureInfo.InvariantCulture)) ?? "";
    }
}
