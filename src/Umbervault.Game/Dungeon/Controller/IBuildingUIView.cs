using Umbervault.Game.UI.Overhead;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Dungeon.Controller;

/// <summary>The interface floating over a building: its timer, hit-point bar with buff icons and bubbles.</summary>
public interface IBuildingUIView
{
    void Init(BuildingController bc);

    void Clear();

    void ShowTimerUI(bool show);

    /// <summary>Whether a timer is shown now.</summary>
    bool HasTimerUI();

    void UpdateTimerUI(long nowTime, long endTime, long totalTime);

    /// <summary>Shows the bar once the rate is below 1 and sets its fill.</summary>
    void UpdateBloodView(float rate);

    void UpdateBloodShowView(bool show);

    void UpdateAddBuffView(BuffController buff);

    /// <summary>Removes the icons of the buff; without one, those of buffs that have ended.</summary>
    void UpdateRemoveBuffView(BuffController? buff);

    /// <summary>A mine's bubble with its stock; none elsewhere.</summary>
    ResBubbleView? GetResBubble();
}
