using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages.Items;

namespace Umbervault.Game.Shop.Backpack;

/// <summary>
/// Loads the backpack when the window opens, behind the wait overlay. Without an answer in 20 seconds the game
/// restarts; an answer after that, or after the window has gone, only stores the list.
/// </summary>
[StateClass(StatePrefixes.Backpack)]
public sealed class InitBackpackState(BackpackController controller, int state) : FSMState<BackpackController>(controller, state)
{
    public const float TimeoutSeconds = 20;

    public float remainTime = TimeoutSeconds;
    public bool hasLeaving;

    public override void OnEnter(FSMState<BackpackController>? preState, object[]? message)
    {
        NetworkLoading.instance?.Show(true);
        BackpackService.Instance.InitGetItemPacket(OnLoaded);
    }

    void OnLoaded()
    {
        if (hasLeaving) return;
        hasLeaving = true;
        NetworkLoading.instance?.Show(false);
        NotificationReadService.SetNotificationRead(NotificationType.Backpack);
        // The back key may have closed the window while the list was on its way.
        if (Engine.EngineObject.IsAlive(controller)) controller.OnInitFinished();
    }

    public override void Update()
    {
        remainTime -= Time.DeltaTime;
        if (remainTime > 0 || hasLeaving) return;
        hasLeaving = true;
        MessageShowService.ShowFatalErrorMessage(new MessageBox_PatternA.MessageContent
        {
            Title = Localization.Get(Text.ConnectionErrorTitle),
            Content = Localization.Get(Text.NoNetwork),
            BtnString = Localization.Get(Text.Ok),
            BtnOnClick = CommonService.ReStartGame,
        });
    }
}
