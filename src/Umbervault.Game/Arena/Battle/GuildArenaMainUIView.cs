/*
 * Shows the values a caller hands in and turns presses into signals: leaving raises the leave
 * event, and a chosen sticker goes out through Notify. One index, 0 to 5, addresses both the
 * marker objects and the health sprites, so the two lists must keep the same order. OnStart checks
 * their size and wires the sticker buttons; OnDestroy takes those handlers off again by the list
 * OnStart filled. Health is held only in the sprites' FillAmount, from which the team totals are
 * worked out.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Arena.Event;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Arena.Battle;

/// <summary>
/// The arena battle screen: six health markers (0-2 the own team, 3-5 the enemy) with the two team totals, the
/// battle time, the two guild flags, the own demon's icon, the sticker choice and the way home.
/// </summary>
public sealed class GuildArenaMainUIView : BaseComponet
{
    public const string PrefabPath = "UI/Guild/Panel_ArenaMainUI";
    public const int Players = 6;

    public List<SceneObject> bloodBarObjectList = [];
    public List<Sprite> bloodBarSpriteList = [];
    public Vector3 offsetValue;
    public Label? timeLabel;
    public Sprite? ourFlagSprite, enemyFlagSprite, ourTotalBloodBarSprite, enemyTotalBloodBarSprite;
    public Label? ourGuildNameLabel, enemyGuildNameLabel;
    public Toggle? voiceToggle;
    public Button? useSkillBtn;
    public Sprite? skillCDSprite;
    public SceneObject? emoCloneObject;
    public Button? emoOpenBtn, emoCloseBtn;
    public List<Button> useEmoBtnList = [];
    public Sprite? devilIconSprite;
    public Button? leaveButton;

    /// <summary>The leave button was pressed.</summary>
    public event Action? leave;

    /// <summary>
    /// The handler at position n belongs to button n of useEmoBtnList; OnDestroy relies on that
    /// pairing, so neither list may be reordered in between.
    /// </summary>
    [NonSerialized] public readonly List<Action> emoBtnDelegateList = [];

    /// <summary>
    /// Hooked up here rather than in OnStart, so leaving still works when OnStart returns early on
    /// a wrong marker count.
    /// </summary>
    protected override void OnCreate() => leaveButton?.OnClick.Add(OnLeave);

    public void OnLeave() => leave?.Invoke();

    protected override void OnStart()
    {
        // A wrong count ends the set-up here: the sticker buttons then get no handlers and
        // emoBtnDelegateList stays empty.
        if (bloodBarObjectList.Count != Players || bloodBarSpriteList.Count != Players)
        {
            Log.Error("this game play need 6 player info, please check inspector");
            return;
        }
        emoCloneObject?.SetActive(false);
        emoOpenBtn?.OnClick.Add(onEmoBtnToggle);
        emoCloseBtn?.OnClick.Add(onEmoBtnToggle);
        foreach (var button in useEmoBtnList)
        {
            // Each pass captures its own button. The delegate is kept because Remove needs this
            // same instance; a second, identical lambda would not match it.
            Action click = () => useEmoBtnClick(button);
            button.OnClick.Add(click);
            emoBtnDelegateList.Add(click);
        }
    }

    protected override void OnDestroy()
    {
        for (int i = 0; i < emoBtnDelegateList.Count && i < useEmoBtnList.Count; i++) useEmoBtnList[i].OnClick.Remove(emoBtnDelegateList[i]);
        emoBtnDelegateList.Clear();
        leaveButton?.OnClick.Remove(OnLeave);
        base.OnDestroy();
    }

    /// <summary>Puts marker <paramref name="index"/> over a world position, seen through the scene's main camera.</summary>
    public void UpdateBloodBarPosition(int index, Vector3 position)
    {
        if (index < 0 || index >= bloodBarObjectList.Count) return;
        var marker = bloodBarObjectList[index];
        // Without either camera the marker keeps its last position.
        if (UiCamera.FindCameraForLayer(marker.Layer) is not { } uiCamera || Camera.Main is not { } main) return;
        var screen = main.WorldToScreenPoint(position);
        // Goes from the battle world to screen pixels, then into the UI camera's world, with the
        // depth dropped to 0. The offset is added after that, in UI space, so the demon's distance
        // from the main camera does not scale it.
        var world = uiCamera.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, 0));
        marker.Transform.Position = world + offsetValue;
    }

    /// <summary>Sets a bar's fill, then each team's total to the mean of its three bars.</summary>
    public void UpdateBloodBarValue(int index, float value)
    {
        if (index < 0 || index >= bloodBarSpriteList.Count) return;
        bloodBarSpriteList[index].FillAmount = value;
        // Both totals are worked out again whichever bar changed, and after the new fill is
        // stored, since Mean reads the sprites.
        if (ourTotalBloodBarSprite is not null) ourTotalBloodBarSprite.FillAmount = Mean(0);
        if (enemyTotalBloodBarSprite is not null) enemyTotalBloodBarSprite.FillAmount = Mean(3);
    }

    /// <summary>
    /// Fills of 1, 0.5 and 0 give 0.5: each demon weighs the same, whatever its hit points. The
    /// list must reach first + 2, so the enemy's 3 needs six sprites.
    /// </summary>
    float Mean(int first) => (bloodBarSpriteList[first].FillAmount + bloodBarSpriteList[first + 1].FillAmount + bloodBarSpriteList[first + 2].FillAmount) / 3;

    public void UpdateBattleTime(string text)
    {
        if (timeLabel is not null) timeLabel.Text = text;
    }

    public void SetFlag(int ourFlagIndex, int enemyFlagIndex)
    {
        if (ourFlagSprite is not null) ourFlagSprite.SpriteName = FlagName(ourFlagIndex);
        if (enemyFlagSprite is not null) enemyFlagSprite.SpriteName = FlagName(enemyFlagIndex);
    }

    /// <summary>
    /// Pads to two digits: 3 gives icon_GuildFlag03 and 12 gives icon_GuildFlag12.
    /// </summary>
    public static string FlagName(int index) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "icon_GuildFlag{0:00}", index);

    public void SetDevilIcon(string name)
    {
        if (devilIconSprite is not null) devilIconSprite.SpriteName = name;
    }

    /// <summary>Skill cool-downs are not shown yet: the skill button has no behaviour.</summary>
    public void UpdateSkillCD()
    {
    }

    public void onEmoBtnToggle()
    {
        if (emoCloseBtn is null) return;
        // The close button's own object stands for the whole choice, and open and close share this
        // one handler. ActiveInHierarchy also reads false when a parent is hidden.
        var choice = emoCloseBtn.SceneObject;
        choice.SetActive(!choice.ActiveInHierarchy);
    }

    public void useEmoBtnClick(Button button)
    {
        emoCloseBtn?.SceneObject.SetActive(false);
        // The sticker is identified by its sprite name: the button's normal sprite first, then
        // that of a Sprite component on the same object, else an empty string.
        var sprite = button.NormalSprite ?? button.SceneObject.GetComponent<Sprite>()?.SpriteName ?? "";
        // The action goes first as a boxed int, so a receiver must unbox an int, not the enum.
        Notify(GuildArenaEventArgs.CreateInstance([(int)GuildArenaEventArgs.Action.UseSticker, sprite]));
    }
}
