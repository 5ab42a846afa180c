using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Ranking.Invasion;

/// <summary>One chapter in the window's chapter list: its names, its lock, and the toggle that opens it.</summary>
public sealed class ChallengerInvasionChapterButton : BaseComponet
{
    public Label[] chapterNames = [];
    public Label[] chapterTitleNames = [];
    public SceneObject? lockObject;
    public SceneObject? unLockObject;
    public WidgetCollider? boxCollider;
    public Toggle? toggle;
    [NonSerialized] public ChallengerInvasionSetting? challengerInvasionSetting;

    /// <summary>The button's height, by which the chapter list scrolls.</summary>
    public float Height => boxCollider?.SceneObject.GetComponent<Widget>()?.Height ?? 0;

    /// <summary>
    /// Shows the chapter and lets its toggle open it. A pooled button comes back with its old toggle state and
    /// listeners, so both start afresh.
    /// </summary>
    public void SetChapter(ChallengerInvasionSetting row, Func<ChallengerInvasionSetting, bool, bool> validator)
    {
        challengerInvasionSetting = row;
        string name = Localization.Get(row.name.ToString(System.Globalization.CultureInfo.InvariantCulture));
        string title = Localization.Get(row.titleName.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var label in chapterNames) label.Text = name;
        foreach (var label in chapterTitleNames) label.Text = title;
        if (toggle is null) return;
        toggle.Validator = null;
        toggle.Set(false, false);
        toggle.OnChange.Clear();
        toggle.Validator = on => validator(row, on);
        toggle.OnChange.Add(Changed);
    }

    void Changed()
    {
        if (toggle is { Value: true } && challengerInvasionSetting is { } row)
            Notify(ChallengerInvasionEventArgs.GetInstance([ChallengerInvasionEventArgs.Action.OpenChapter, row]));
    }

    /// <summary>Switches the chapter on and opens it.</summary>
    public void SetDefaultChapter()
    {
        toggle?.Set(true, false);
        if (challengerInvasionSetting is { } row)
            Notify(ChallengerInvasionEventArgs.GetInstance([ChallengerInvasionEventArgs.Action.OpenChapter, row]));
    }

    public void SetLock(bool locked)
    {
        lockObject?.SetActive(locked);
        unLockObject?.SetActive(!locked);
    }

    /// <summary>A chapter whose first stage is not open may not be switched on.</summary>
    public static bool IsCanSelectChapter(ChallengerInvasionSetting row, bool value)
    {
        if (!value || ChallengerInvasionService.IsChallengerInvasionChapterUnLock(row.id)) return true;
        MessageService.ShowTip(Localization.Get(ChallengerInvasionService.LevelLockedText));
        return false;
    }

    /// <summary>Back to the pool: no listener of this window may hear the next one's presses.</summary>
    public void Release()
    {
        observable = new();
        toggle?.OnChange.Clear();
        if (toggle is not null) toggle.Validator = null;
    }
}
