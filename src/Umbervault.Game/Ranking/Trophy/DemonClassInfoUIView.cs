using System.Globalization;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Tables.League;

namespace Umbervault.Game.Ranking.Trophy;

/// <summary>The table of the seven league tiers with the trophies each asks for, with a back button when it has an action.</summary>
public sealed class DemonClassInfoUIView : BaseComponet
{
    public Label[] demonClassNames = [];
    public Label[] demonClassTrophies = [];
    public Button? backButton;

    protected override void OnCreate() => backButton?.OnClick.Set(Close);

    public void Open(Action? close)
    {
        Show(true);
        if (backButton is null) return;
        backButton.OnClick.Clear();
        if (close is not null) backButton.OnClick.Add(close);
        backButton.SceneObject.SetActive(close is not null);
    }

    public void Close() => Show(false);

    /// <summary>Writes the tiers only when there is exactly one row for each label.</summary>
    public void SetDemonClassInfo(List<RankSetting> rows)
    {
        if (rows.Count != demonClassNames.Length || rows.Count != demonClassTrophies.Length) return;
        for (int k = 0; k < rows.Count; k++)
        {
            demonClassNames[k].Text = Localization.Get(rows[k].name.ToString(CultureInfo.InvariantCulture));
            demonClassTrophies[k].Text = Amounts.Of(rows[k].trophies) + "+";
        }
    }
}
