using System.Globalization;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.DevTools.Gallery;

/// <summary>The gallery window's view: every piece of the kit, wired so each answers to the pointer and the keys.</summary>
public sealed class GalleryView : Component
{
    public Label? pressCount;
    public KitBadge? badge;
    public Slider? volume;
    public Label? volumeValue;
    public Toggle? damageNumbers;
    public Toggle? music;
    public InputField? dungeonName;
    public Label? greeting;
    public KitTimer? timer;
    public KitTabs? tabs;
    public KitList? hoard;
    public KitList? minions;
    public KitList? mail;
    public KitSlot? selected;
    public Label? selectedWords;

    [NonSerialized] int presses, summoned;
    [NonSerialized] KitSlot? chosen;

    public int Presses => presses;

    /// <summary>The modal the main action opens; the scene hands it over, as it is a window of its own.</summary>
    public KitWindow? SummonWindow { get; set; }

    /// <summary>The buttons that only count: each press shows in the label and on the badge.</summary>
    public void CountPress()
    {
        presses++;
        if (pressCount is { } label) label.Text = presses == 1 ? "Pressed once" : $"Pressed {presses} times";
        if (badge is { } b) b.Count = presses;
    }

    public void OpenSummons() => SummonWindow?.Open();

    /// <summary>A minion answers the summons and joins the list.</summary>
    public void AddMinion()
    {
        summoned++;
        minions?.Add(GalleryRows.Minion(GalleryMinion.Summoned(summoned)));
    }

    /// <summary>Sends the last minion away (the red button).</summary>
    public void Dismiss()
    {
        CountPress();
        if (minions?.Content is { ChildCount: > 0 } content) SceneObject.DestroyImmediate(content.GetChild(content.ChildCount - 1).SceneObject);
    }

    protected override void OnStart()
    {
        volume?.OnChange.Add(ShowVolume);
        dungeonName?.OnChange.Add(Greet);
        ShowVolume();
        Greet();
        if (hoard is { } grid)
            foreach (var item in GalleryItem.Hoard)
            {
                var slot = grid.Add(GalleryRows.Slot(item)).GetComponent<KitSlot>()!;
                slot.OnClick.Add(Choose);
                if (chosen is null) Select(slot);
            }
        if (minions is { } list)
            foreach (var minion in GalleryMinion.Starting) list.Add(GalleryRows.Minion(minion));
        timer?.Run(Time.Now + TimeSpan.FromSeconds(270), TimeSpan.FromMinutes(6));
    }

    void ShowVolume()
    {
        if (volume is { } v && volumeValue is { } label)
            label.Text = (v.Value * 100).ToString("0", CultureInfo.InvariantCulture) + "%";
    }

    void Greet()
    {
        if (greeting is not { } label) return;
        var name = dungeonName?.Value ?? "";
        label.Text = name.Length == 0 ? "Your dungeon has no name yet." : $"Welcome to {name}.";
    }

    /// <summary>A tapped slot becomes the selection: lit, and shown large with its words.</summary>
    void Choose()
    {
        if (KitSlot.Current is { } slot) Select(slot);
    }

    void Select(KitSlot slot)
    {
        if (chosen is { } previous && IsAlive(previous)) previous.Selected = false;
        chosen = slot;
        slot.Selected = true;
        selected?.Show(slot.Icon, slot.Count);
        if (selectedWords is { } words) words.Text = slot.Tooltip;
    }
}
