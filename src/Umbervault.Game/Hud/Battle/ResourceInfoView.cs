/*
 * Spreads a set of amounts over up to four counters, and a counter that is not set is simply
 * skipped, so a screen can leave out trophies. The shorter overloads all funnel into the ones that
 * take a maximum, passing 0 for it. Values go through unchanged, so a caller showing losses passes
 * them already negated, as the replay result does for the defender.
 */
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Hud.Battle;

/// <summary>A block of gold, stone and soul counters, with trophies where the screen has them (plunder, losses).</summary>
public class ResourceInfoView : BaseComponet
{
    public ResourceValueView? goldValueView, stonesValueView, soulsValueView;
    public ResourceValueView? trophyValueView;

    public void UpdateView(int gold, int maxGold, int stones, int maxStones, int souls, int maxSouls, int trophies)
    {
        UpdateGoldValueView(gold, maxGold);
        UpdateStonesValueView(stones, maxStones);
        UpdateSoulsValueView(souls, maxSouls);
        UpdateTrophiesValueView(trophies);
    }

    /// <summary>
    /// For amounts without a maximum: (500, 20, 3, 7) goes on as gold 500 of 0, stones 20 of 0,
    /// souls 3 of 0 and trophies 7.
    /// </summary>
    public void UpdateView(int gold, int stones, int souls, int trophies) => UpdateView(gold, 0, stones, 0, souls, 0, trophies);

    public void UpdateGoldValueView(int value, int max) => goldValueView?.UpdateValue(value, max);
    public void UpdateStonesValueView(int value, int max) => stonesValueView?.UpdateValue(value, max);
    public void UpdateSoulsValueView(int value, int max) => soulsValueView?.UpdateValue(value, max);

    public void UpdateGoldValueView(int value) => UpdateGoldValueView(value, 0);
    public void UpdateStonesValueView(int value) => UpdateStonesValueView(value, 0);
    public void UpdateSoulsValueView(int value) => UpdateSoulsValueView(value, 0);

    public void UpdateTrophiesValueView(int trophies) => trophyValueView?.UpdateValue(trophies, 0);

    public void PlayNumberFromZero()
    {
        goldValueView?.PlayNumberFromZero();
        stonesValueView?.PlayNumberFromZero();
        soulsValueView?.PlayNumberFromZero();
        trophyValueView?.PlayNumberFromZero();
    }

    /// <summary>The plunder and trophies of the battle, counted up from zero.</summary>
    public void UpdateViewFromZero(ResultData resultData)
    {
        // The counters are set to run from zero before the figures reach them; trophies are
        // calculated from the result, not read from a stored field.
        PlayNumberFromZero();
        UpdateView(resultData.plunderGold, 0, resultData.plunderStones, 0, resultData.plunderSouls, 0, resultData.CalculateTrophies());
    }
}
