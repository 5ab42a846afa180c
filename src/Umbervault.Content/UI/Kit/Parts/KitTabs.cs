using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit.Parts;

/// <summary>
/// A strip of tabs over their pages: exactly one tab is on and its page shows. Each copy of a window takes a toggle
/// group of its own when it is made, so two open copies never switch each other's tabs.
/// </summary>
public sealed class KitTabs : Component
{
    // Far above the small group numbers templates give their own toggles.
    const int FirstGroup = 1_000_000;
    static int lastGroup;

    static KitTabs() => EngineRuntime.Resetting += () => lastGroup = 0;

    public List<Toggle> Tabs { get; } = [];
    public List<Label> Captions { get; } = [];

    public UiActionList OnChange { get; } = new();

    /// <summary>The index of the tab that is on, or -1 before any is.</summary>
    public int Selected
    {
        get
        {
            for (int i = 0; i < Tabs.Count; i++)
                if (Tabs[i].Value) return i;
            return -1;
        }
    }

    public void Select(int index)
    {
        if (index >= 0 && index < Tabs.Count) Tabs[index].Value = true;
    }

    /// <summary>Called by each tab's toggle: lights the caption of the one that is on.</summary>
    public void Refresh()
    {
        for (int i = 0; i < Tabs.Count && i < Captions.Count; i++)
            Captions[i].Color = Tabs[i].Value ? KitColors.TitleGold : KitColors.ParchmentMuted;
        if (Toggle.Current is { Value: true }) OnChange.Invoke();
    }

    protected override void OnCreate()
    {
        int group = FirstGroup + ++lastGroup;
        foreach (var tab in Tabs) tab.Group = group;
    }
}
