using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Flow;
using Umbervault.Game.Shop;
using Umbervault.Game.Startup;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.UI.MessageBox;
using LoginStateID = Umbervault.Game.Startup.Login.FSM.StateID;

namespace Umbervault.Game.Tutorial;

// Skipping a chapter or the whole tutorial, and the hand-over to the login after the last chapter.
public abstract partial class TeachFlowState
{
    public const string FromTeach = "FromTeach";

    /// <summary>Skips the rest of this chapter behind the loading curtain; the chapter's closing steps still run.</summary>
    public void SkipTeach() => LoadingPage.Instance.FadeIn(() =>
    {
        skiping = true;
        teachView?.isSkiping(true);
        index = FirstStepAfterSkip(listData.Count, nextTeachState) - 1;
        NextIndex();
    });

    /// <summary>
    /// The first step a chapter skip still runs: the invasion chapter keeps its report and fade, the story and
    /// building chapters their last step, the others none.
    /// </summary>
    public static int FirstStepAfterSkip(int count, ResourceService.TeachState next) => next switch
    {
        ResourceService.TeachState.TeachEnd => count - 2,
        ResourceService.TeachState.TeachBuilding or ResourceService.TeachState.TeachBattleAtk => count - 1,
        _ => count,
    };

    /// <summary>Asks whether to skip the whole tutorial.</summary>
    public void ShowSkipMsg() =>
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBoxB2(new MessageBox_PatternB.MessageContent
        {
            Title = Localization.Get(Text.ThinkTwiceTitle),
            Content = Localization.Get(Text.TeachSkipQuestion),
            ConfirmBtnString = Localization.Get(Text.Confirm),
            CancelBtnString = Localization.Get(Text.Cancel),
            Confirm_OnClick = SkipAllToturial,
        }, true);

    /// <summary>Ends the tutorial for good; the epilogue is forfeit.</summary>
    public void SkipAllToturial()
    {
        teachView?.ClearVideoCallBack();
        Flow.Net.NetController.instance?.SendTeachLog(TeachProgressStep.TeachEnd);
        if (LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading) TeachEndChange();
        else LoadingPage.Instance.FadeIn(TeachEndChange);
    }

    /// <summary>Hands the player back to the login, which loads the real data and the home dungeon.</summary>
    public static void TeachEndChange()
    {
        LocalDataService.SaveStringData(Constants.Key.FromTeachToEditoring, FromTeach);
        // The shop was offline for the tutorial's made-up catalogue; the real one follows.
        StoreModel.Instance.InOfflineState(false);
        if (LoginController.instance is not { } login) return;
        login.ReturnToScene();
        login.fsm?.PerformTransition((int)LoginStateID.GetDataState, null);
    }
}
