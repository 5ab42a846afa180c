using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Members;

/// <summary>The small menu over a tapped member: only the choices it is given, its background fitted to them, pointing at the row.</summary>
public sealed class InteractiveView : GuildPanel
{
    public Panel? panel;
    public Button? sendMailButton, visitButton, masterChangeButton, promoteButton, demoteButton, kickButton;
    public Transform? grid;
    public Sprite? bg, arrow;
    public int side;

    /// <summary>The height one choice takes in the menu.</summary>
    public int cellHeight = 48;

    [NonSerialized] public Dictionary<GuildMemberInteractive, SceneObject> guildMemberInteractiveToButton = [];
    [NonSerialized] public string? interactiveUserID;
    [NonSerialized] public Action<string, GuildMemberInteractive>? onInteractiveClick;

    protected override void Hook()
    {
        Bind(GuildMemberInteractive.Mail, sendMailButton);
        Bind(GuildMemberInteractive.Visit, visitButton);
        Bind(GuildMemberInteractive.MasterChange, masterChangeButton);
        Bind(GuildMemberInteractive.Promote, promoteButton);
        Bind(GuildMemberInteractive.Demote, demoteButton);
        Bind(GuildMemberInteractive.Kick, kickButton);
    }

    void Bind(GuildMemberInteractive option, Button? button)
    {
        if (button is null) return;
        guildMemberInteractiveToButton[option] = button.SceneObject;
        On(button, () => Choose(option));
    }

    public void Open(string userID, List<GuildMemberInteractive> options, float x, float y, float z, Action<string, GuildMemberInteractive> onInteractiveClick)
    {
        Show(true);
        interactiveUserID = userID;
        this.onInteractiveClick = onInteractiveClick;
        foreach (var button in guildMemberInteractiveToButton.Values) button.SetActive(false);
        foreach (var option in options)
        {
            if (guildMemberInteractiveToButton.TryGetValue(option, out var button)) button.SetActive(true);
            else Log.Warning("請補上: " + option + " 對應的按鈕");
        }
        if (arrow is not null) arrow.Transform.Position = new Vector3(x, y, z);
        if (bg is not null)
        {
            var at = bg.Transform.Position;
            bg.Transform.Position = new Vector3(at.X, y, 0);
            bg.Height = (int)(side + options.Count * (float)cellHeight);
        }
    }

    void Choose(GuildMemberInteractive option)
    {
        var user = interactiveUserID;
        var act = onInteractiveClick;
        Close();
        if (user is not null) act?.Invoke(user, option);
    }

    public void Close()
    {
        Show(false);
        interactiveUserID = null;
        onInteractiveClick = null;
    }
}
