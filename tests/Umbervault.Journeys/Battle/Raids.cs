using Umbervault.Engine.Gestures;
using Umbervault.Engine.Web;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;


namespace Umbervault.Journeys.Battle;

/// <summary>How the battle journeys and the benchmark play a raid: frames on the seeded clock, cards put down by touch, questions to the server.</summary>
internal static class Raids
{
    /// <summary>Scouting, a fight of up to three minutes, and some slack, at 30 frames a second.</summary>
    const int BattleFrames = 30 * 250;

    public static MainGameController Controller => MainGameController.instance!;

    public static int Current => Controller.GetCurrentState();

    public static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 30);

    /// <summary>Plays frames with the clock running as it does in the window, until the condition holds.</summary>
    public static void Play(Journey game, Func<bool> condition, string what, int maxFrames = BattleFrames)
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame >= maxFrames) throw new JourneyFailedException($"Played {maxFrames} frames waiting for {what}");
            Run(game, 1);
        }
    }

    // In the window a battle draws one frame in this many, so that a fight of minutes fits a journey's time.
    const int DrawEvery = 6;
    static int played;

    public static void Run(Journey game, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            game.Clock.Advance(Frame);
            if (++played % DrawEvery == 0) game.Frames(1);
            else game.Tick();
            // The server answers on its own threads; a frame waits for the answers it expects, so a seeded battle plays alike.
            Journey.AwaitAnswers();
        }
    }

    /// <summary>
    /// Moves the clock on, as a player who leaves the fight to run would wait, until only <paramref name="left"/>
    /// of the fight's time remains.
    /// </summary>
    public static void SkipFightTo(Journey game, TimeSpan left)
    {
        var battle = MainGameModel.GetBattleModel()!;
        long skip = battle.countDownRemainTimeMillisecond - (long)left.TotalMilliseconds;
        if (skip > 0) game.Clock.Advance(TimeSpan.FromMilliseconds(skip));
        Run(game, 1);
    }

    public static void Raise(params object[] model) => Controller.OnNotification(null, NormalEventArgs.CreateInst(model));

    /// <summary>Two of every trainable troop kind at level 1.</summary>
    public static List<UserHybrid> TroopKinds() => (StaticTableData.instance.GetHybridSettingList() ?? [])
        .Where(h => StaticTableData.instance.GetHybridLevelSetting(h.id, 1) is not null && h.produceResourceType != Resource.ResourceType.None)
        .Select(h => new UserHybrid { hybridId = h.id, level = 1, count = 2 }).ToList();

    /// <summary>
    /// The demon, then every troop card, each unit placed by a held touch on the first mine that takes troops; the
    /// first one by <paramref name="firstTouch"/>, since a revenge's scouting places on the lifted finger. Returns the
    /// stand-in cards, which listen to the flow until destroyed.
    /// </summary>
    public static List<FightSoliderItem> Deploy(Journey game, Action firstTouch = Action.OnTouchDown, int framesPerUnit = 8)
    {
        var battle = MainGameModel.GetBattleModel()!;
        var mine = MainGameModel.GetCurrentMapModel()!.GetPutAreaBuild(0)!;
        var touch = new Gesture { PickedObject = mine.SceneObject };
        var attacker = battle.GetAtkPlayer()!;
        var cards = new List<FightSoliderItem>();
        if (attacker.devilFightData is { } devil)
        {
            var item = new SceneObject("Demon card").AddComponent<FightDevilItem>();
            item.SetDevilFightData(battle, devil);
            cards.Add(item);
        }
        foreach (var card in attacker.hybridFightDataList)
        {
            var item = new SceneObject("Troop card").AddComponent<FightSoliderItem>();
            item.SetHybirdFightData(card);
            cards.Add(item);
        }
        foreach (var card in cards)
        {
            Raise(Action.FightSelectPutMonster, card);
            while (card.GetRemainPutCount() > 0 && Current is (int)StateID.FightDetectState or (int)StateID.FightingState
                       or (int)StateID.RevengeDetectState or (int)StateID.RevengeingState or (int)StateID.GuildFightingState)
            {
                Raise(Current is (int)StateID.FightDetectState or (int)StateID.RevengeDetectState ? firstTouch : Action.OnTouchDown, touch);
                Run(game, framesPerUnit);
            }
        }
        return cards;
    }

    /// <summary>A question to the server outside the game's own flow, answered before the journey goes on.</summary>
    public static T Ask<T>(Journey game, CMD_ID command, object? body) where T : class, new()
    {
        T? answer = null;
        NetworkManager.instance.SendRequest(command, body, cmd => answer = Serializer.Deserialize<T>(cmd.Data ?? []));
        game.Until(() => answer is not null, $"the answer to {command}");
        return answer!;
    }
}
