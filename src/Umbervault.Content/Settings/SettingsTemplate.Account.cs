using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Settings;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Settings;

// The account tab: the player's id and binding, a button per login service, the warning, the new game, and the
// switch-account dialog laid over the tab while it shows.
public static partial class SettingsTemplate
{
    const int IdentityHeight = 7 * Spacing.Unit, LoginHeight = 11 * Spacing.Unit;

    static SceneObject AccountPage(SettingsUIView view)
    {
        // The id and the binding stand on cards as the reminders do, the logins are tall tiles, and the room left
        // falls evenly above and below them, so the tab fills the window's height as the reminders' list does.
        var page = Column(
            Card(Note(Text.SettingsPlayerId, KitFonts.Body), Spacer(), SettingsPieces.Words(Caption.Of("10000001"), KitFonts.Heading, KitColors.TitleGold, bold: true).Named("UserId"))
                .Size(0, IdentityHeight).Fill(),
            Card(Note(Text.SettingsBoundTo, KitFonts.Body), Spacer(), SettingsPieces.Words(Text.AccountNotBound, KitFonts.Body, KitColors.Parchment).Named("LoginState"))
                .Size(0, IdentityHeight).Fill(),
            Spacer(),
            Row(
                LoginButton(Text.SettingsFacebook).Named("Facebook").Grow(),
                LoginButton(Text.SettingsGooglePlay).Named("GooglePlay").Grow()).Gap(Spacing.Wide).Fill(),
            // The warning goes with the logins it urges, and with them out of a bound account's way.
            Paragraph(Text.SettingsUnboundWarning).Named("Warning"),
            // The account's own actions stand at the page's foot, level with the pages' buttons across the window,
            // whether or not a bound account hides the warning.
            Spacer(),
            Divider(),
            Row(
                SecondaryButton(Text.SettingsSwitchAccount).Named("SwitchAccount"),
                Spacer(),
                DangerButton(Text.SettingsNewGame).Named("NewGame")).Fill())
            .Padded(Insets.All(Spacing.Wide)).Arrange(MainAlign.Start, CrossAlign.Stretch).Named("AccountTab");
        var tab = page.AddComponent<AccountUIView>();
        tab.UserIdLabel = Find(page, "UserId").GetComponent<Label>();
        tab.LoginStateLabel = Find(page, "LoginState").GetComponent<Label>();
        tab.FacebookLoginButton = Find(page, "Facebook").GetComponent<AccountButton>();
        tab.GoogleLoginButton = Find(page, "GooglePlay").GetComponent<AccountButton>();
        tab.WarningMessage = Find(page, "Warning");
        tab.NewGameButton = Find(page, "NewGame").GetComponent<Button>();
        tab.SwitchAccountButton = Find(page, "SwitchAccount").GetComponent<Button>();
        Make.Adopt(page, SwitchDialog(view, page));
        return page;
    }

    static SceneObject Find(SceneObject root, string name) =>
        root.GetComponentsInChildren<Transform>(includeInactive: true).First(t => t.SceneObject.Name == name).SceneObject;

    // The service's name with "Bind" while the account is not bound to it; once it is, "Sign out", since a tap on
    // the bound login's button offers the new game.
    static SceneObject LoginButton(string service)
    {
        var obj = Make.Object("LoginButton");
        Make.Sprite(obj, KitSprites.SecondaryButton, 24 * Spacing.Unit, LoginHeight, sliced: true);
        Make.Pressable(obj, hoverScale: 1.03f);
        var button = obj.AddComponent<AccountButton>();
        button.accountButton = obj.GetComponent<Button>();
        button.login = Face(obj, "Login", Text.SettingsBind, KitColors.Parchment);
        button.logout = Face(obj, "Logout", Text.SettingsSignOut, KitColors.TitleGold);
        // The service's name over the upper half, what a tap does under it.
        var name = SettingsPieces.Centered(obj, "Service", service, KitFonts.Body, KitColors.ParchmentMuted);
        name.Depth = 1;
        name.SetAnchor(obj.Transform, Spacing.Unit, LoginHeight / 2 + 2, -Spacing.Unit, -Spacing.Unit);
        button.logout.SetActive(false);
        return obj;
    }

    static SceneObject Face(SceneObject parent, string name, string words, Engine.Rendering.Color color)
    {
        var label = SettingsPieces.Centered(parent, name, words, KitFonts.Heading, color, bold: true).Shadowed(1.5f);
        label.Depth = 1;
        label.SetAnchor(parent.Transform, Spacing.Unit, Spacing.Unit + 2, -Spacing.Unit, -(LoginHeight / 2 - 2));
        return label.SceneObject;
    }

    static SceneObject SwitchDialog(SettingsUIView view, SceneObject page)
    {
        var dialog = Make.Object("SwitchAccountDialog");
        dialog.AddComponent<Floating>();
        var back = Make.Sprite(dialog, KitSprites.Card, 48 * Spacing.Unit, 26 * Spacing.Unit, sliced: true);
        back.Depth = 5;
        Make.Inside(back, page, Insets.All(Spacing.Unit));
        dialog.AddComponent<WidgetCollider>();
        var column = Column(
            Title(Text.SettingsSwitchTitle, KitFonts.Heading),
            SecondaryButton(Text.SettingsFacebook).Bind(out view.SwitchAccountFacebookButton),
            SecondaryButton(Text.SettingsGooglePlay).Bind(out view.SwitchAccountGoogleButton),
            SecondaryButton(Text.Cancel).Bind(out view.SwitchAccountCloseButton));
        column.AddComponent<Floating>();
        Make.Adopt(dialog, column);
        Make.Inside(column.GetComponent<Widget>()!, dialog, Insets.All(Spacing.Padding));
        UiTools.AdjustDepth(column, 6);
        view.SwitchAccountDialog = dialog;
        dialog.SetActive(false);
        return dialog;
    }
}
