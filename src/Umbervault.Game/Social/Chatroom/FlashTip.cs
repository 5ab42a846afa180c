using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;

namespace Umbervault.Game.Social.Chatroom;

/// <summary>A tip that hides itself two seconds after it shows; the next showing starts afresh.</summary>
public sealed class FlashTip : Component
{
    public const int showtime = 2;
    [NonSerialized] public bool isInit;
    [NonSerialized] public long startTime;

    protected override void OnUpdate()
    {
        long now = UserData.instance.ServerTime;
        if (!isInit)
        {
            startTime = now;
            isInit = true;
            return;
        }
        if (now - startTime <= showtime) return;
        isInit = false;
        SceneObject.SetActive(false);
    }
}
