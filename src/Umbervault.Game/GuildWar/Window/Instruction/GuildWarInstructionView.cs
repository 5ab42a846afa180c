/*
 * Pairs each page with a dot by position: page, button and dot share one index. A dot button calls
 * CenterOnPage, the centring component raises OnCenter when a page is centred, and ToggleIndicator
 * then lights that page's dot. OnCreate builds the pairs and OnStart connects them.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.GuildWar.Window.Instruction;

/// <summary>
/// The instruction pages of the guild war, swiped or chosen by their dots; the centred page lights its own dot.
/// </summary>
public sealed class GuildWarInstructionView : BaseComponet
{
    /// <summary>One page's dot button.</summary>
    public sealed class Indicator
    {
        public int index;
        public Button? button;
        public SceneObject? dotObject;
    }

    [NonSerialized] public UIGuildWarInstruction? uI;
    [NonSerialized] public List<Indicator> indicators = [];

    protected override void OnCreate()
    {
        uI = GetComponent<UIGuildWarInstruction>();
        if (uI is null) return;
        // There may be fewer dots than buttons; a button past the last dot gets a null dotObject
        // and still works.
        for (int i = 0; i < uI.indicatorButtons.Count; i++)
            indicators.Add(new Indicator { index = i, button = uI.indicatorButtons[i], dotObject = i < uI.indicatorDots.Count ? uI.indicatorDots[i] : null });
        uI.closeButton?.OnClick.Add(OnCloseClick);
    }

    protected override void OnStart()
    {
        if (uI?.pageCenterOnChild is { } centre) centre.OnCenter += ToggleIndicator;
        SetIndictorButtonAction(CenterOnPage);
        // Lights the first dot without waiting for a centring event.
        ToggleIndicator(0);
    }

    protected override void OnDestroy()
    {
        uI?.closeButton?.OnClick.Remove(OnCloseClick);
        if (uI?.pageCenterOnChild is { } centre) centre.OnCenter -= ToggleIndicator;
    }

    public void OnCloseClick() => Show(false);

    public void CenterOnPage(int index)
    {
        // An index outside the pages is ignored, as there can be more buttons than pages.
        if (uI is { pageCenterOnChild: { } centre } && index >= 0 && index < uI.pages.Count) centre.CenterOn(uI.pages[index].Transform);
    }

    /// <summary>
    /// An unknown page gives -1, which matches no index and turns all dots off.
    /// </summary>
    public void ToggleIndicator(SceneObject page) => ToggleIndicator(uI?.pages.IndexOf(page) ?? -1);

    public void ToggleIndicator(int position)
    {
        foreach (var indicator in indicators) indicator.dotObject?.SetActive(indicator.index == position);
    }

    public void SetIndictorButtonAction(Action<int> action)
    {
        foreach (var indicator in indicators)
        {
            if (indicator.button is not { } button) continue;
            // Cleared first, so calling this again replaces the action instead of adding a second
            // one.
            button.OnClick.Clear();
            int index = indicator.index;
            button.OnClick.Add(() => action(index));
        }
    }
}
