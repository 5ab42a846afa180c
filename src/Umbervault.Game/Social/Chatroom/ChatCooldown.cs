using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data.Player;

namespace Umbervault.Game.Social.Chatroom;

/// <summary>The world channel's cool-down counter: N, N-1, ... 0, then it hides and says the send button may wake.</summary>
public sealed class ChatCooldown : Component
{
    public Label? cooldownText;
    [NonSerialized] public bool bStartCooldown;

    public event Action? SetSendButtonStatusEvent;

    static ChatroomModel Model => ChatroomModel.Instance;

    protected override void OnStart() => Ready();

    /// <summary>Shows the full length and counts while the model's cool-down lies ahead.</summary>
    public void Ready()
    {
        if (cooldownText is { } label) label.Text = Model.worldChatCooldown.ToString(CultureInfo.InvariantCulture);
        cooldownText?.SceneObject.SetActive(true);
        bStartCooldown = Model.cooldown > UserData.instance.ServerTime;
    }

    public void StartCooldown() => bStartCooldown = true;

    protected override void OnUpdate()
    {
        if (!bStartCooldown) return;
        long remaining = Model.cooldown - UserData.instance.ServerTime;
        if (remaining >= 0)
        {
            if (cooldownText is { } label) label.Text = remaining.ToString(CultureInfo.InvariantCulture);
            return;
        }
        bStartCooldown = false;
        cooldownText?.SceneObject.SetActive(false);
        SetSendButtonStatusEvent?.Invoke();
    }
}
