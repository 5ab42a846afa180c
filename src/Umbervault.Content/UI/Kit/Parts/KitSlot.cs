using System.Globalization;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Content.UI.Kit.Parts;

/// <summary>
/// An item in a slot: its picture, its count in the corner, a selection glow and the grey look of what cannot be
/// used. Holding it shows its tooltip (the item's name and description); a tap raises <see cref="OnClick"/>.
/// </summary>
public sealed class KitSlot : Component, IUiEventHandler
{
    long count;
    bool selected, grey;
    string tooltip = "";

    public Sprite? Picture { get; set; }
    public Label? CountLabel { get; set; }
    public Widget? Selection { get; set; }

    /// <summary>Shown behind the picture while there is one (frameless icons).</summary>
    public Widget? Glow { get; set; }

    public UiActionList OnClick { get; } = new();

    /// <summary>The slot whose click handlers are running.</summary>
    public static KitSlot? Current { get; private set; }

    public string Icon
    {
        get => Picture?.SpriteName ?? "";
        set
        {
            if (Picture is not { } p) return;
            p.SpriteName = value;
            p.Enabled = !UiSprites.IsEmptyName(value);
            if (Glow is { } glow) glow.Enabled = p.Enabled;
        }
    }

    /// <summary>Shown in the corner when above 0.</summary>
    public long Count
    {
        get => count;
        set
        {
            count = value;
            if (CountLabel is not { } label) return;
            label.Text = value > 0 ? Amounts.Of(value) : "";
            label.Enabled = value > 0;
        }
    }

    public bool Selected
    {
        get => selected;
        set
        {
            selected = value;
            if (Selection is { } s) s.Enabled = value;
        }
    }

    public bool Grey
    {
        get => grey;
        set
        {
            grey = value;
            if (Picture is { } p) p.Grey = value;
        }
    }

    /// <summary>The words held up by a long press; none for no tooltip. Markup such as [b] is read.</summary>
    public string Tooltip
    {
        get => tooltip;
        set => tooltip = value ?? "";
    }

    public void Show(string icon, long amount)
    {
        Icon = icon;
        Count = amount;
    }

    public void Clear()
    {
        Show("", 0);
        Tooltip = "";
        Selected = false;
        Grey = false;
        OnClick.Clear();
    }

    public void OnUiClick()
    {
        var previous = Current;
        Current = this;
        try { OnClick.Invoke(); }
        finally { Current = previous; }
    }

    public void OnUiTooltip(bool show)
    {
        if (show && tooltip.Length > 0) UiTooltip.Show(tooltip, SceneObject);
        else UiTooltip.Hide();
    }

    protected override void OnDisable()
    {
        if (UiTooltip.IsVisible && UiInput.CurrentTouch.Pressed == SceneObject) UiTooltip.Hide();
    }

    /// <summary>The pale tint behind the count, so it reads on any picture.</summary>
    internal static void StyleCount(Label label)
    {
        label.Effect = LabelEffect.Outline;
        label.EffectColor = KitColors.Ink;
        label.EffectDistance = new Vector2(1.5f, 1.5f);
    }
}
