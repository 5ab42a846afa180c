/*
 * Shows one section's share, defender count and selection mark, and reports clicks with its
 * section id. GuildWarFormationView finds it by that id and listens to its event; labels or marks
 * missing from the prefab are skipped.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.GuildWar.Team;

/// <summary>One cell of a formation drawing: a section with its share of the crowns and its number of defenders.</summary>
public sealed class GuildWarSectionView : BaseComponet
{
    /// <summary>
    /// Links the cell to the battle section with the same id, so it should be unique within a
    /// drawing: clicks report it, and the lookup stops at the first match.
    /// </summary>
    public long sectionID;
    public Button? sectionButton;
    public Label? proportion;
    public Label? defenderCount;
    public SceneObject? select;

    public event Action<long>? sectionButtonOnClick;

    protected override void OnCreate() => sectionButton?.OnClick.Add(Click);

    protected override void OnDestroy() => sectionButton?.OnClick.Remove(Click);

    void Click() => sectionButtonOnClick?.Invoke(sectionID);

    public long GetSectionID() => sectionID;

    public void SetProportion(int share) => SetProportion(share.ToString());

    public void SetProportion(string text)
    {
        if (proportion is not null) proportion.Text = text;
    }

    public void SetDefenderCount(int count)
    {
        if (defenderCount is not null) defenderCount.Text = count.ToString();
    }

    public void Select(bool on) => select?.SetActive(on);
}
