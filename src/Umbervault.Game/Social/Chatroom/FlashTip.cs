using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;

namespace Umbervault.Game.Social.Chatroom;

/// <summary>A tip that hides itself two seconds after it shows; the next showing starts afresh.</summary>
public sealed class FlashTip : Component
{
    public const int showtime = 2;
    [NonSerialized] public bool isInit;
    [NonSerialized] public long startTime;
    [NonSerialized] public UserData? userData;

    protected override void OnUpdate()
    {
        if (!isInit)
        {
            userData = UserData.instance;
            startTime = userData.ServerTime;
            isInit = true;
            return;
        }
        if ((userData ?? UserData.instance).ServerTime - startTime <= showtime) return;
        isInit = false;
        SceneObject.SetActive(false);
    }
}
