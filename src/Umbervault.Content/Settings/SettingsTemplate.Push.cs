/*
 * Builds the settings panel's reminders page: PushPage sets an empty column above one pattern row
 * from PushRow and hands both to a PushUIView, the row arriving with its PushItem already wired to
 * its label and switch.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Settings;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Settings;

// The reminders tab: a column the rows are made into, one per notification switch, from the hidden row below it.
public static partial class SettingsTemplate
{
    static SceneObject PushPage()
    {
        var rows = Column().Gap(3).Arrange(MainAlign.Start, CrossAlign.Stretch).Named("Grid");
        var row = PushRow();
        var page = Column(rows, row).Padded(Insets.Symmetric(Spacing.Wide, Spacing.Unit)).Arrange(MainAlign.Start, CrossAlign.Stretch).Named("PushTab");
        var tab = page.AddComponent<PushUIView>();
        tab.Grid = rows.Transform;
        tab.DefaultPushItem = row.GetComponent<PushItem>();
        return page;
    }

    static SceneObject PushRow()
    {
        var toggle = SettingsPieces.StateSwitch(out var on, out var off);
        var row = Card(
            SettingsPieces.Words(Caption.Of("Reminder"), KitFonts.Body, KitColors.Parchment).Named("ItemText"),
            Spacer(),
            toggle).Size(0, 40).Named("PushItem");
        var item = row.AddComponent<PushItem>();
        item.On = on;
        item.Off = off;
        // Find goes by name, so this must match the Named call above; after a rename the lookup
        // would fail while the template is built.
        item.ItemText = row.Transform.Find("ItemText")!.SceneObject.GetComponent<Label>();
        // StateSwitch puts the Button on the object it returns, so the tap belongs to the switch
        // and not to the whole card.
        item.ClickButton = toggle.GetComponent<Button>();
        return row;
    }
}
