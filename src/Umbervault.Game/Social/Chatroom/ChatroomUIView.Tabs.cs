using System.Collections;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Social.Chatroom;

// The tabs and the list: one cell a line from the template of its kind, the newest kept in view unless the player
// has scrolled away, older guild lines paged in when the list is pulled past its top.
public sealed partial class ChatroomUIView
{
    public const string SelfKey = "Self", EnemyKey = "Enemy";

    void BuildCellTemplates()
    {
        messageDictionary.Clear();
        Put(nameof(MessageType.GuildMessage), guildMessageTemplate);
        Put(nameof(MessageType.Text), textMessageTemplate);
        Put(nameof(MessageType.BattleReplay), battleReplayTemplate);
        Put(nameof(MessageType.Voice), voiceMessageTemplate);
        Put(SelfKey + nameof(MessageType.Text), selfTextMessageTemplate);
        Put(SelfKey + nameof(MessageType.BattleReplay), selfBattleReplayTemplate);
        Put(SelfKey + nameof(MessageType.Voice), selfVoiceMessageTemplate);
        Put(EnemyKey + nameof(MessageType.Text), enemyTextMessageTemplate);
        Put(EnemyKey + nameof(MessageType.Voice), enemyVoiceMessageTemplate);
    }

    void Put(string key, SceneObject? template)
    {
        if (template is null) return;
        template.SetActive(false);
        messageDictionary[key] = template;
    }

    void SwitchTab(ChatChannelType channel)
    {
        var toggle = channel switch
        {
            ChatChannelType.GUILD => guildToggle,
            ChatChannelType.GUILD_BATTLE => guildBattleToggle,
            _ => worldToggle,
        };
        if (toggle is null) return;
        // A tab already on raises no change, yet the list must still be filled.
        if (toggle.Value) OnTab(channel);
        else toggle.Set(true);
    }

    void WorldOnChange()
    {
        if (worldToggle is { Value: true }) OnTab(ChatChannelType.WORLD);
    }

    void GuildOnChange()
    {
        if (guildToggle is { Value: true }) OnTab(ChatChannelType.GUILD);
    }

    void GuildBattleOnChange()
    {
        if (guildBattleToggle is { Value: true }) OnTab(ChatChannelType.GUILD_BATTLE);
    }

    void OnTab(ChatChannelType channel)
    {
        lastPosY = 0;
        endTaken = false;
        CloseInteractiveView();
        Model.nowChannelType = channel;
        if (channel == ChatChannelType.WORLD)
        {
            noGuildTip?.SceneObject.SetActive(false);
            SetMessageList(Model.worldChatMessage);
            UpdateFreeChatCount();
        }
        else
        {
            chatCooldown?.SceneObject.SetActive(false);
            SetSendButtonStatus();
            bool member = Player.HasGuild();
            noGuildTip?.SceneObject.SetActive(!member);
            SetMessageList(member ? Model.LogOf(channel) ?? [] : []);
        }
        Recording(false);
        ChatroomService.ResetEditorUIView();
    }

    /// <summary>The cell template's key of a line: its kind, marked as the player's own or (in the war channel) the enemy's.</summary>
    public string KeyOf(ChatMessage message)
    {
        if (message.messageType == MessageType.GuildMessage) return nameof(MessageType.GuildMessage);
        string kind = message.messageType.ToString();
        if (message.senderUserId == Player.userAccountInfo?.userID) return SelfKey + kind;
        if (Model.nowChannelType == ChatChannelType.GUILD_BATTLE && message.guildId != Player.GetGuildID()) return EnemyKey + kind;
        return kind;
    }

    public void SetMessageList(List<ChatMessage> log)
    {
        if (messageGrid is { } grid)
            for (int i = grid.Transform.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(grid.Transform.GetChild(i).SceneObject);
        foreach (var message in log) AddMessage(message, false);
        ShowEmptyTip();
        StartRoutine(SetVisualRange());
    }

    public void SetMessage(ChatMessage message, bool insertOnTop)
    {
        if (!insertOnTop) TakeEndBeforeNewLine();
        AddMessage(message, insertOnTop);
        ShowEmptyTip();
        if (!insertOnTop) StartRoutine(SetVisualRange());
    }

    /// <summary>
    /// The scroll routine tells "near the bottom" by the distance to <see cref="lastPosY"/>. Left as the place its own
    /// last scroll reached, that misses a player who scrolled up while lines arrived and then dragged back down to the
    /// end: the end has moved on, so no later line would come into view until the tab changed. So when a line arrives,
    /// <see cref="lastPosY"/> becomes the list's end as it stood before the line; the routine then follows a player
    /// reading within a line of that end, and leaves one reading further up where they are. Lines arriving before the
    /// routine has run keep the end the first of them found, and a freshly filled tab follows its newest line anyway.
    /// </summary>
    void TakeEndBeforeNewLine()
    {
        if (endTaken || lastPosY == 0 || messagePanel is not { } panel || messageScrollView is not { } scroll) return;
        var r = panel.FinalClipRegion;
        float belowView = scroll.ShouldMoveVertically ? MathF.Max(0, r.Y - r.W / 2 - scroll.Bounds.Min.Y) : 0;
        lastPosY = panel.ClipOffset.Y - belowView;
        endTaken = true;
    }

    /// <summary>An empty list says why: nobody has spoken on the channel yet, unless the no-guild tip already says more.</summary>
    void ShowEmptyTip()
    {
        bool empty = messageGrid is not { } grid || grid.Transform.ChildCount == 0;
        emptyTip?.SceneObject.SetActive(empty && noGuildTip is not { SceneObject.ActiveSelf: true });
    }

    void AddMessage(ChatMessage message, bool insertOnTop)
    {
        string key = KeyOf(message);
        if (!messageDictionary.TryGetValue(key, out var template))
        {
            Log.Error("Key = (" + key + ") is not found.");
            return;
        }
        if (messageGrid is not { } grid) return;
        var cell = SceneObject.Instantiate(template);
        cell.Transform.SetParent(grid.Transform, worldPositionStays: false);
        cell.Transform.LocalScale = System.Numerics.Vector3.One;
        cell.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        cell.SetActive(true);
        cell.GetComponent<ChatCellBase>()?.SetMessage(this, message);
        if (messageScrollView is { } scroll)
            foreach (var collider in cell.GetComponentsInChildren<WidgetCollider>(includeInactive: true))
                if (collider.GetComponent<DragScrollView>() is null) collider.SceneObject.AddComponent<DragScrollView>().ScrollView = scroll;
        if (insertOnTop) PlaceOnTop(grid, cell);
        else grid.Reposition();
    }

    /// <summary>
    /// An older line goes above the first one, by its own height, and the lines below stay where they are: the
    /// player keeps reading where the list stood and scrolls up to the older page.
    /// </summary>
    static void PlaceOnTop(Table grid, SceneObject cell)
    {
        var first = grid.Transform.ChildCount > 1 ? grid.Transform.GetChild(0) : null;
        float height = WidgetMath.CalculateRelativeWidgetBounds(cell.Transform, cell.Transform, !grid.HideInactive).Size.Y;
        if (first is not null) cell.Transform.LocalPosition = first.LocalPosition + new System.Numerics.Vector3(0, height, 0);
        cell.Transform.SetSiblingIndex(0);
    }

    /// <summary>Once laid out: the list placed again, and the newest line brought into view unless the player scrolled away.</summary>
    IEnumerator SetVisualRange()
    {
        // The first frame lays the window out and fits the list's clip to it; only then is the end known.
        yield return null;
        yield return null;
        endTaken = false;
        if (messageGrid is not { } grid || messagePanel is not { } panel || messageScrollView is not { } scroll) yield break;
        grid.Reposition();
        if (grid.Transform.ChildCount > 0 && lastPosY != 0)
        {
            var last = grid.Transform.GetChild(grid.Transform.ChildCount - 1);
            float height = last.SceneObject.GetComponent<Widget>()?.Height ?? 0;
            if (height < MathF.Abs(lastPosY - panel.ClipOffset.Y)) yield break;
        }
        if (scroll.ShouldMoveVertically) scroll.SetDragAmount(0, 1);
        lastPosY = panel.ClipOffset.Y;
    }

    /// <summary>
    /// The list springs back; when it springs up to its top, it was pulled down past the top, and older guild lines
    /// are asked for (pulled past the bottom, it springs down instead).
    /// </summary>
    void ScrollViewSpringBeginHandler(System.Numerics.Vector3 target)
    {
        bool pastTop = messageScrollView is { } scroll && scroll.Transform.LocalPosition.Y < target.Y - 1;
        if (pastTop && !isUpdatingGuildMessage && !isSpringing) UpdateOlderMessage();
        isSpringing = true;
    }

    void ScrollViewSpringFinishedHandler() => isSpringing = false;

    /// <summary>The page of guild lines before the oldest held, whatever tab is on show.</summary>
    public void UpdateOlderMessage()
    {
        isUpdatingGuildMessage = true;
        long oldest = Model.guildChatMessage.Count > 0 ? Model.guildChatMessage.Min(m => m.createdTime) : 0;
        ChatroomService.GetGuildChannelChatMessageBeforeTime(oldest, () => isUpdatingGuildMessage = false);
    }
}
