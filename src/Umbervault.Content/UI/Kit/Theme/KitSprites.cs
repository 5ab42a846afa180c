using Umbervault.Engine.Bundles;

namespace Umbervault.Content.UI.Kit.Theme;

/// <summary>The kit's own pictures (content/sprites/*.svg); nine-slice borders are stated in each file.</summary>
[ResourceName(ResourceKind.Sprite)]
public static class KitSprites
{
    public const string Panel = "kit_panel";
    public const string Inset = "kit_inset";
    public const string Card = "kit_card";
    public const string TitlePlate = "kit_title_plate";
    public const string Divider = "kit_divider";
    public const string PrimaryButton = "kit_button_primary";
    public const string SecondaryButton = "kit_button_secondary";
    public const string DangerButton = "kit_button_danger";
    public const string RoundButton = "kit_button_round";
    public const string Tab = "kit_tab";
    public const string TabOn = "kit_tab_on";
    public const string Slot = "kit_slot";
    public const string SlotSelected = "kit_slot_selected";
    public const string BarTrack = "kit_bar_track";
    public const string BarFill = "kit_bar_fill";
    public const string ScrollThumb = "kit_scroll_thumb";
    public const string CheckBox = "kit_check_box";
    public const string Check = "kit_check";
    public const string SwitchTrack = "kit_switch_track";
    public const string Knob = "kit_knob";
    public const string Field = "kit_field";
    public const string FieldFocus = "kit_field_focus";
    public const string Badge = "kit_badge";
    public const string Tooltip = "kit_tooltip";
    public const string Pill = "kit_pill";

    /// <summary>A tip's plate: a dark band fading out at its ends between thin brass lines, with no face or border a button has.</summary>
    public const string Tip = "kit_tip";

    /// <summary>A tip's plate where it stands over a window's words: the same dark band, opaque to its rounded ends.</summary>
    public const string TipSolid = "kit_tip_solid";
    public const string Glow = "kit_glow";

    public const string Worker = "icon_worker";
    public const string Close = "icon_close";
    public const string Back = "icon_back";
    public const string Plus = "icon_plus";
}
