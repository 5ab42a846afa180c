using System.Globalization;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.UI.Tips;
using Umbervault.Game.UI.WebView;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Content.UI.Shared;

/// <summary>
/// The board's answers: each button opens its box through the same calls the game makes, and every callback a box
/// runs is written on the status line, so what the buttons, the background and the back key do can be watched.
/// </summary>
public sealed class MessageBoxesView : Component
{
    public const int Jewels = 25;
    public const long TroopId = 130307;
    public const string PageAddress = "https://umbervault.example/news";
    const float AdCooldownSeconds = 8f;
    const float MaintenanceSeconds = 300f;
    public const string SoundClip = "Audios/Effect/sys045";

    public Label? status;

    /// <summary>A hidden piece whose sound plays each time it shows, as interface pieces that carry one do.</summary>
    public SceneObject? soundOnShow;

    [NonSerialized] int adsLeft = 3;

    /// <summary>Adverts the player may still watch.</summary>
    public int AdsLeft => adsLeft;
    [NonSerialized] float nextAdAt;
    [NonSerialized] float maintenanceAt = -1;
    [NonSerialized] long shownSeconds = -1;
    [NonSerialized] MessageBox_PatternE? troop;
    [NonSerialized] MessageBox_PatternF? naming;

    static Vm_MessageBox Queue => UIMgr.instance.GetViewModel<Vm_MessageBox>(true)!;

    protected override void OnCreate()
    {
        // A purse to price against: enough for the cheap offers, too little for the dear one.
        UserData.instance.userOwnedResources ??= new UserOwnedResourcesData();
        UserData.instance.userOwnedResources.SetJewels(new ResourcesValue(Jewels));
        nextAdAt = Time.RealtimeSinceStartup + AdCooldownSeconds;
    }

    public void Report(string what)
    {
        if (status is not null) status.Text = what;
    }

    public void ShowA() => MessageShowService.MaxLevelLimit(() => Report("A: the button ran its action"));

    public void ShowA1() => Queue.CreateMessageBox(new MessageBox_PatternA1.MessageContent
    {
        Title = "Leave the Torture Chamber?",
        Content = "The back key runs an action of its own here; the button runs another.",
        BtnString = Localization.Get(Text.Ok),
        BtnOnClick = () => Report("A1: the button ran its action"),
        BackButtonAction = () => Report("A1: the back key ran its own action"),
    }, true);

    /// <summary>The notices the home shows for a full build count and a refused name, which play reaches rarely.</summary>
    public void ShowBuildLimit() => MessageShowService.BuildCapcityLimit();

    public void ShowNameTaken() => MessageShowService.UsernameHasBeenTaken();

    /// <summary>A positional effect played on the board itself, through the sound player it gets.</summary>
    public void PlaySoundHere()
    {
        AudioPlay.Instance.Play3DEffect(SceneObject, SoundClip);
        Report(SceneObject.GetComponent<SoundPlayer>() is null ? "Sound here: no player" : "Sound here: playing on the board");
    }

    /// <summary>Shows the hidden piece again, which plays its own sound as it shows.</summary>
    public void PlaySoundOnShow()
    {
        if (soundOnShow is null) return;
        soundOnShow.SetActive(false);
        soundOnShow.SetActive(true);
        Report("Sound on show: the piece played " + soundOnShow.GetComponent<SoundPlay>()?.soundName);
    }

    public void ShowB() => MessageShowService.NotEnoughJewelsAndShowShop(() => Report("B: closed, whichever way"));

    public void ShowB2() => MessageShowService.ResourceExceed(() => Report("B2: confirmed"));

    /// <summary>Three boxes in one go: they show one after another, in the order they were made.</summary>
    public void ShowThree()
    {
        MessageShowService.NoBuildBarrack();
        MessageShowService.ShowNoOpponent();
        MessageShowService.NotEnoughJewelsAndShowShop(() => Report("Three at once: the last box closed"));
    }

    public void ShowC() => MessageShowService.ShowInstantConfirm(12, "Finish the Upgrade Now?", "The imps will skip their tea break.",
        () => Report("C: paid 12 jewels"), () => Report("C: cancelled"), true, -1);

    public void ShowCShort() => MessageShowService.NotEnoughResourceAndUseJewelToBuy(ResourceType.Gold, 1500, 30,
        () => Report("C: confirmed without the jewels"), () => Report("C: cancelled"));

    // The barracks' own words, in the game's language, as the box shows them there.
    public void ShowC2() => MessageShowService.UseJewelOrAdToInstantCheck(12, Localization.Get(Game.Army.Barracks.TrainingPageController.InstantTitle),
        Localization.Get(Game.Army.Barracks.TrainingPageController.InstantText),
        () => Report("C2: jewels short"), () => Report("C2: paid 12 jewels"), WatchAd,
        () => adsLeft, AdWait, () => Report("C2: closed without paying"), -1);

    public void ShowFatal()
    {
        var content = new MessageBox_PatternA.MessageContent
        {
            Title = Localization.Get(Text.ConnectionErrorTitle),
            Content = Localization.Get(Text.Disconnected),
            BtnString = Localization.Get(Text.Ok),
            BtnOnClick = () => Report("Fatal: the game would start again here"),
        };
        MessageShowService.ShowFatalErrorMessage(content);
    }

    public void ShowE()
    {
        troop ??= MessageBox_PatternE.Create();
        if (troop.uiObject is not { } box) return;
        UIMgr.instance.AddView(box);
        troop.SetContent(new MessageBox_PatternE.MessageContent { hybridID = TroopId, BtnOnClick = () => Report("E: closed") });
        troop.Show();
    }

    public void ShowF()
    {
        naming ??= MessageBox_PatternF.Create();
        if (naming.uiObject is not { } box) return;
        UIMgr.instance.AddView(box);
        naming.SetContent(new MessageBox_PatternF.MessageContent
        {
            title = Localization.Get(Text.RenameTitle),
            subtitle = Localization.Get(Text.NameTooLong),
            price = 50,
            priceType = ResourceType.Soul,
            confirmOnClick = name => Report("F: named \"" + name + "\""),
            cancelOnClick = () => Report("F: cancelled"),
        });
        naming.Show();
    }

    public void OpenPage()
    {
        var frame = Transform.Find("Frame")?.SceneObject ?? SceneObject;
        InlineWebView.OpenURL(PageAddress, frame, () => Report("Web page: closed by the player"), UIMgr.instance.uiRootCamera, false);
        Report("Web page: " + PageAddress);
    }

    public void ShowTips()
    {
        MessageService.ShowTip("The imps demand a raise.");
        MessageService.ShowTip("The raise has been denied.");
        MessageService.ShowTip("The imps are sulking.");
    }

    public void ShowBattleTip() => MessageService.ShowBattleTip("3");

    /// <summary>Counts a maintenance down, sending the tip again whenever the seconds change.</summary>
    public void ShowSystemTip() => maintenanceAt = Time.RealtimeSinceStartup + MaintenanceSeconds;

    protected override void OnUpdate()
    {
        if (maintenanceAt < 0) return;
        long left = Math.Max(0, (long)(maintenanceAt - Time.RealtimeSinceStartup));
        if (left == shownSeconds) return;
        shownSeconds = left;
        MessageService.ShowSystemTip(SystemTipType.Maintenance, "The dungeon closes for repairs in " + CommonFunction.TimeToString(left));
    }

    void WatchAd()
    {
        adsLeft = Math.Max(0, adsLeft - 1);
        nextAdAt = Time.RealtimeSinceStartup + AdCooldownSeconds;
        Report("C2: watched an advert; " + adsLeft.ToString(CultureInfo.InvariantCulture) + " left");
    }

    long AdWait() => Math.Max(0, (long)((nextAdAt - Time.RealtimeSinceStartup) * 1000));
}
