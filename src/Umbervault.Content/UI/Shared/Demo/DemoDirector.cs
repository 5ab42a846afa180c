/*
 * Drives the development scene from start to battle and back. OnStart fills the sample player and
 * then creates the timer, bubbles and health bars over the objects set in the public fields.
 * OnUpdate moves the construction timer and building bars each frame and refreshes the work
 * bubbles once a second. The remaining public methods answer DemoBench and DemoMine, with gains
 * passed to DemoPlayer. The fighting flag decides whether work bubbles or building bars are in
 * use.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Effects;
using Umbervault.Game.UI.Hints;
using Umbervault.Game.UI.Overhead;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Invasion;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Content.UI.Shared.Demo;

/// <summary>
/// Runs the shared interface's development scene: it puts the interface over the buildings and figures, keeps the
/// construction timer and the work bubbles going, and answers the control panel.
/// </summary>
public sealed partial class DemoDirector : Component
{
    public const float WorkRefreshSeconds = 1f;
    const float ViewTurnDegrees = -45f;

    /// <summary>
    /// The scene's objects must be in these fields before OnStart, which makes their interface
    /// once; a site or unit added later would get no timer or bar.
    /// </summary>
    [NonSerialized] public DemoHome? home;
    [NonSerialized] public DemoMine? mine;
    [NonSerialized] public DemoBuilding? site;
    [NonSerialized] public readonly List<DemoBuilding> rooms = [];
    [NonSerialized] public readonly List<DemoUnit> units = [];
    [NonSerialized] public Transform? challenger, trap, rig, world3D;
    [NonSerialized] TimeUIView? timer;
    [NonSerialized] BraveBubbleView? braveBubble;
    [NonSerialized] readonly List<(DemoBuilding Room, FunBubbleView Bubble)> workBubbles = [];
    /// <summary>
    /// Filled when a battle begins and emptied when it ends, so OnUpdate has no bars to move in
    /// between.
    /// </summary>
    [NonSerialized] readonly List<HpUIView> buildingBars = [];
    [NonSerialized] float workClock;
    [NonSerialized] bool fighting, turned;

    /// <summary>When the construction ends and how long it takes in all, in server seconds.</summary>
    [NonSerialized] public long siteEnd, siteTotal = 900;

    protected override void OnStart()
    {
        // Must come first: it sets the server time, siteEnd and the player data that the rest of
        // the scene counts from.
        DemoPlayer.Fill(this);
        // Both delegates hand out the live list, so a room added later is included too.
        OutSideDataService.CurrentMapBuildings = () => rooms;
        OutSideDataService.HomeMapBuildings = () => rooms;
        if (mine is not null)
        {
            // Only this first update is made here; afterwards DemoMine updates its bubble itself
            // as it fills.
            mine.bubble = UI3DManager.CreateResBubble(mine);
            mine.bubble?.UpdateView(mine);
        }
        if (site is not null) timer = UI3DManager.CreateTimerUI(site.Anchor, new Vector3(12, 12, 12));
        // The id is tested before the bubble is created, so other rooms cause no bubble to be
        // made, and a failed creation is skipped.
        foreach (var room in rooms)
            if (room.record.BuildingID is FunBubbleView.BarracksId or FunBubbleView.HatcheryId or FunBubbleView.TrainingRoomId
                && UI3DManager.CreateFunBubble() is { } bubble)
                workBubbles.Add((room, bubble));
        foreach (var unit in units)
        {
            // The challenger's figure is the one enemy; it is recognised by its transform.
            unit.bar = UI3DManager.CreateManBlood(unit.BarAnchor, isEnemy: unit.Transform == challenger);
        }
        if (trap is not null && UI3DManager.CreateNoSetting() is { } sign)
        {
            sign.SetTarget(trap);
            sign.SceneObject.SetActive(true);
        }
        ShowChallengerBubble();
        var audio = AudioPlay.Instance;
        foreach (var track in (string[])["Audios/Effect/bgm012", "Audios/Effect/bgm010", "Audios/Effect/bgm001", "Audios/Effect/bgm010"])
            audio.PlayBGMByRound(track);
        RefreshWork();
    }

    protected override void OnUpdate()
    {
        // Read every frame, so a siteEnd shortened by a speed-up shows at once. With siteTotal 900
        // and siteEnd 1000, a server time of 1001 restarts the work with its end at 1901.
        long now = UserData.instance.ServerTime;
        if (site is not null && timer is not null)
        {
            // The work starts over once it is done, so the timer always has something to count.
            if (now > siteEnd) siteEnd = now + siteTotal;
            // The building's record gets the same end, so that code reading the record agrees with
            // the timer.
            site.record.EndTime = siteEnd;
            timer.UpdateView(now, siteEnd, siteTotal);
        }
        workClock += Time.DeltaTime;
        if (workClock >= WorkRefreshSeconds)
        {
            workClock = 0;
            RefreshWork();
        }
        // The bars share one made-up health that swings between 0.05 and 0.65, about once in nine
        // seconds.
        foreach (var bar in buildingBars) bar.UpdateView(0.35f + 0.3f * MathF.Sin(Time.GameSeconds * 0.7f));
    }

    void RefreshWork()
    {
        // ToggleBattle hides the work bubbles for the battle, so the refresh rests until fighting
        // is false again.
        if (fighting) return;
        foreach (var (room, bubble) in workBubbles) bubble.UpdateView(room);
    }

    /// <summary>
    /// Used at the start and again after a battle that left the bubble destroyed, which is why it
    /// builds the bubble anew each time.
    /// </summary>
    void ShowChallengerBubble()
    {
        if (challenger is null) return;
        braveBubble = UI3DManager.CreateBubble(challenger.Find("BarAnchor") ?? challenger);
        braveBubble?.Init(new ChallengerAppearSetting { gold = 200, jewels = 5, souls = 50, emoji = 3 }, challenger.GetComponent<BraveController>());
        braveBubble?.PlayNormal(3);
    }

    /// <summary>A gain lands: the counter takes it.</summary>
    public void Gain(ResourceType type, int amount) => DemoPlayer.Add(this, type, amount);

    /// <summary>
    /// Without a mine or an effects view nothing drops and nothing is gained. The gain is counted
    /// at once, without waiting for the icons to land: 5 for jewels, 300 for the other types.
    /// </summary>
    public void Drop(ResourceType type)
    {
        if (mine is null || MainGameView.instance?.effectUIView is not { } effects) return;
        effects.UpdateDropItem(type, mine.Anchor.Position);
        Gain(type, type == ResourceType.Jewel ? 5 : 300);
    }

    /// <summary>Turns the dungeon a quarter of the way round; everything standing in it faces the camera again.</summary>
    public void TurnView()
    {
        if (rig is null) return;
        turned = !turned;
        // Sets a fixed angle, -45 or 0 degrees, and adds nothing to the last one, so repeated
        // presses can't drift.
        rig.LocalRotation = Engine.Maths.Rotations.Euler(0, turned ? ViewTurnDegrees : 0, 0);
        world3D?.SceneObject.BroadcastMessage("RotationCamera");
    }

    /// <summary>In a battle the figures take blows, buffs come and go, the rooms show their health and the challenger dies.</summary>
    public void ToggleBattle()
    {
        // Flipped before anything else, since the units, the bubbles and RefreshWork below depend
        // on the new value.
        fighting = !fighting;
        foreach (var unit in units) unit.Fighting = fighting;
        foreach (var (_, bubble) in workBubbles) bubble.Show(!fighting);
        if (fighting)
        {
            foreach (var room in rooms)
                if (!room.IsResource() && UI3DManager.CreateBuildingBlood(room.Anchor, isEnemy: false) is { } bar) buildingBars.Add(bar);
            braveBubble?.PlayBonus();
            return;
        }
        // Closed before the list is cleared, because the list holds the director's only references
        // to these bars.
        foreach (var bar in buildingBars) UI3DManager.CloseUI(bar);
        buildingBars.Clear();
        if (braveBubble is null || braveBubble.IsDestroyed) ShowChallengerBubble();
        RefreshWork();
    }

    public void SetMusic(bool on)
    {
        // The audio player is changed by a switch, not by a value, so it is flipped only when it
        // disagrees with the toggle. Mute equal to on means just that: wanted on but muted, or
        // wanted off but playing.
        if (AudioPlay.Instance.IsBGMMute() == on) AudioPlay.Instance.SwitchBGMMute();
    }

    public void SetEffects(bool on)
    {
        // Same test as in SetMusic, for the effects' own mute.
        if (AudioPlay.Instance.IsSEMute() == on) AudioPlay.Instance.SwitchSEMute();
    }
}
