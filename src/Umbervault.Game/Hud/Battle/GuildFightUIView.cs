using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Social;
using Umbervault.Game.UI.Widgets;
using GuildAction = Umbervault.Game.Core.Events.GuildFightEventArgs.GuildFightAction;

namespace Umbervault.Game.Hud.Battle;

/// <summary>
/// The guild-war layer over the fight screen: attacks left, stepping through the targets, the fight button, the
/// guild-battle chat line, and the way back (no box: giving up in a guild war returns at once).
/// </summary>
public class GuildFightUIView : BaseComponet
{
    public Button? buttonReturn, buttonGiveUp, buttonFight, buttonNext, buttonPre, buttonChat;
    public UIGrayView? grayView;
    public Label? labelFightCount, labelChat;

    /// <summary>The fight screen's objects the guild war does not use.</summary>
    public SceneObject[] noShow = [];

    (Button? Button, System.Action Click)[] Clicks() =>
    [
        (buttonReturn, OnClickReturn), (buttonGiveUp, OnClickReturn), (buttonFight, OnClickFight),
        (buttonNext, OnClickNext), (buttonPre, OnClickPre), (buttonChat, OnChat),
    ];

    protected override void OnCreate()
    {
        AddNotify(HudLinks.MainHandler);
        foreach (var (button, click) in Clicks()) button?.OnClick.Add(click);
    }

    protected override void OnDestroy()
    {
        foreach (var (button, click) in Clicks()) button?.OnClick.Remove(click);
        BackKeys.RemoveAll(OnClickReturn);
    }

    /// <summary>Scouting, refreshed every frame: the count, the fight button's look, and one return action on the back key.</summary>
    public void UpdateDetect(int fightCount)
    {
        if (labelFightCount is not null) labelFightCount.Text = fightCount.ToString(CultureInfo.InvariantCulture);
        if (fightCount != 0) grayView?.ChangeToNormal();
        else grayView?.ChangeToGray();
        foreach (var obj in noShow) obj?.SetActive(false);
        // Leaving is "back" while scouting and "give up" once the battle runs; both raise the same action.
        ShowLeave(battle: false);
        BackKeys.PushOnce(OnClickReturn);
    }

    public void UpdateChatLabel()
    {
        if (labelChat is null) return;
        // Another player's words: shown as typed, never read as markup.
        labelChat.SupportEncoding = false;
        labelChat.Text = ChatroomService.GetChatroomLastMessage().GetMessageText();
    }

    public void UpdateFight()
    {
        UpdateChatLabel();
        buttonFight?.SceneObject.SetActive(false);
        buttonNext?.SceneObject.SetActive(false);
        buttonPre?.SceneObject.SetActive(false);
        ShowLeave(battle: true);
        BackKeys.PushOnce(OnClickReturn);
    }

    void ShowLeave(bool battle)
    {
        buttonReturn?.SceneObject.SetActive(!battle);
        buttonGiveUp?.SceneObject.SetActive(battle);
    }

    public void OnClickReturn()
    {
        Raise(GuildAction.GuildReturn);
        BackKeys.Remove(OnClickReturn);
    }

    public void OnClickFight() => Raise(GuildAction.GuildFight);

    public void OnClickNext() => Raise(GuildAction.GuildFightNext);

    public void OnClickPre() => Raise(GuildAction.GuildFightPre);

    public void OnChat() => Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.ChatroomClick]));

    void Raise(GuildAction action) => Notify(GuildFightEventArgs.GetInstance([action]));
}
