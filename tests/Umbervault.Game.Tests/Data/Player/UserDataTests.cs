/*
 * Checks the broad state of UserData: resources, tutorial progress, rank and trophies, backpack,
 * notifications, buffs, achievements, invasion quota and layout thumbnails. UserData and
 * StaticTableData are reached through shared instances, so the constructor fills in the constants,
 * and a test sets whatever further tables and data it needs before the call it checks. Where
 * handlers or callers hold on to an object, the tests also check that a later call changed that
 * same object instead of replacing it.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow;
using Umbervault.Game.Ranking;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Tests.Data.Player;

public class UserDataTests : GameTest
{
    static UserData player => UserData.instance;

    public UserDataTests()
    {
        _ = new TempSettings();
        // Both constants must be present before game data is set or read: WorkerMaximum caps the
        // workers at 6, and TutorialEnd is the progress code that reads as finished.
        StaticTableData.instance.SetConstantSettingList(
        [
            new() { key = "WorkerMaximum", value = "6" },
            new() { key = "TutorialEnd", value = "100" },
        ]);
    }

    /// <summary>
    /// Builds new objects on each call, so a test can change one set of assets without touching the
    /// data already given to the player.
    /// </summary>
    static UserGameData GameData() => new()
    {
        userName = "Morg",
        tutorialProgress = "100",
        userGameAssets = new UserGameAssets
        {
            ownedGold = 500, maxGold = 1000, ownedSlaves = 3, maxSlaves = 5, maxReserveSlaves = 2,
            ownedJewels = 40, guildHonorPoint = 5, currentAcitonPoint = 80, maxActionPoint = 72,
            lastRecoveryActionPointTime = 77,
        },
    };

    [Fact]
    public void Game_data_builds_the_resource_values_with_reserve_workers_under_the_cap()
    {
        player.SetUserGameData(GameData());

        var owned = player.userOwnedResources!;
        // The 3 owned workers and the 2 in reserve make 5. The maximum of 5 plus 2 would be 7,
        // which the constant holds at 6.
        Assert.Equal((5, 6), (owned.slaves!.value, owned.slaves.maxValue));
        Assert.Equal(80, owned.ap!.value); // action points may exceed their maximum
        Assert.Equal(77, owned.lastRecoveryActionPointTime);
        Assert.Equal("99", player.GetTutorialProgress());
        Assert.True(player.IsTutorialDone());
    }

    [Fact]
    public void The_refresh_changes_the_values_in_place_and_keeps_the_store_maxima()
    {
        player.SetUserGameData(GameData());
        var gold = player.userOwnedResources!.gold!;
        var heard = new List<int>();
        gold.valueChangeEvent += heard.Add;
        var assets = GameData().userGameAssets;
        // The refresh leaves the maximum at 1000 whatever the assets say, so 1800 gold is cut to
        // 1000 and the handler hears a single change, from 500 to 1000.
        assets.maxGold = 5000;
        assets.ownedGold = 1800;
        assets.ownedJewels = 12;

        player.UpdateUserGameData(assets);

        Assert.Same(gold, player.userOwnedResources!.gold);
        Assert.Equal((1000, 1000), (gold.value, gold.maxValue)); // held at the maximum it already had
        Assert.Equal([1000], heard);
        Assert.Equal(12, player.userOwnedResources.jewels!.value);
    }

    [Fact]
    public void The_refresh_during_the_tutorial_skips_the_values_the_tutorial_player_lacks()
    {
        // The tutorial player has no workers value, so the refresh must pass over the missing
        // object, while gold exists and takes the new 100.
        player.CreateTeachUserData(GameState.TeachBraveInvasion);
        var assets = GameData().userGameAssets;
        assets.ownedGold = 100;
        assets.ownedJewels = 1;

        player.UpdateUserGameData(assets);

        var owned = player.userOwnedResources!;
        Assert.Null(owned.slaves);
        Assert.Equal(100, owned.gold!.value);
        Assert.Equal(253, owned.jewels!.value); // the refresh ends before the values after honor points
        Assert.Equal(120003, Assert.Single(player.userDevilData!).devilId);
        Assert.Equal(10, Assert.Single(player.GetBattleHybridList!).count);
    }

    [Theory]
    [InlineData("", "0", false)] // nothing stored reads as the story's start
    [InlineData("100", "99", true)] // the end code of the constants reads as finished
    [InlineData("98", "98", true)] // the mission stage counts as done
    [InlineData("5", "5", false)]
    public void The_tutorial_progress_code_reads_as_stored_except_for_its_start_and_end(string stored, string read, bool done)
    {
        player.SetTutorialProgress(stored);
        Assert.Equal((read, done), (player.GetTutorialProgress(), player.IsTutorialDone()));
    }

    [Theory]
    [InlineData(100, 30, 2, 130)] // enough for two ranks up, but one step at most
    [InlineData(100, -500, 0, 0)] // trophies stop at 0, the rank falls one step
    [InlineData(150, -10, 1, 140)] // above the fall line: the rank stays
    public void A_trophy_change_moves_the_rank_one_step_at_most(int trophies, int change, int rank, int after)
    {
        // From rank 1, 130 trophies pass the thresholds of ranks 2 and 3 but give only rank 2. The
        // last case ends at 140, above the 110 of rank 2, and still stays at 1, because a loss is
        // measured against the fall line of 90 and does not raise the rank.
        StaticTableData.instance.SetRankSettingList(
        [
            new() { rank = 0, trophies = 0 },
            new() { rank = 1, trophies = 100, fallRankTrophies = 90 },
            new() { rank = 2, trophies = 110, fallRankTrophies = 100 },
            new() { rank = 3, trophies = 120 },
        ]);
        player.rank = 1;
        // The table has no rank 7, so this value shows whether the previous rank was written or
        // left alone.
        player.previousRank = 7;
        player.trophyQuantity = trophies;

        Assert.Equal(rank, player.AddTrophyQuantity(change));
        Assert.Equal(after, player.GetTrophyQuantity());
        Assert.Equal(rank == 1 ? 7 : 1, player.GetPreviousRank()); // untouched when the rank stays
    }

    [Fact]
    public void Items_join_their_stack_mark_the_backpack_and_an_item_id_of_zero_is_refused()
    {
        var mark = 0;
        player.AddNotificationNotReadNotify(NotificationType.Backpack, () => mark++);
        player.SetUserBackPackData([new Pack { itemId = 5, amount = 2 }]);
        var fresh = new Pack { itemId = 6, amount = 1 };

        // Item 5 joins its stack, 2 plus 3, so the pack passed in is not kept. A pack with a new
        // id is stored as the very object the caller gave, so later changes to it show in the
        // backpack.
        player.AddUserBackPack(new Pack { itemId = 5, amount = 3 });
        player.AddUserBackPack(fresh);
        player.AddUserBackPack(new Pack { itemId = 0, amount = 1 });

        Assert.Equal(5, player.userBackPackData![0].amount);
        Assert.Same(fresh, player.userBackPackData[1]);
        Assert.Equal(2, player.userBackPackData.Count);
        Assert.Equal(1, mark); // already pending the second time
        Assert.Contains("新增道具ID為0", Errors);
    }

    [Fact]
    public void Notification_handlers_run_when_a_kind_becomes_pending_again()
    {
        var runs = 0;
        player.AddNotificationNotReadNotify(NotificationType.Backpack, () => runs++);

        // The number 8 and NotificationType.Backpack name the same kind, so a handler registered
        // under one runs for the other. The second add finds the kind already pending and runs
        // nothing; marking it read lets the next add run the handler again.
        player.AddUserNotification(8);
        player.AddUserNotification(8);
        player.SetNotificationRead(8);
        player.AddUserNotification(NotificationType.Backpack);

        Assert.Equal(2, runs);
    }

    [Fact]
    public void Buffs_count_while_they_run_and_the_latest_achievement_is_the_highest_stage()
    {
        player.SetServerTimeStamp(100);
        // The stamp is in seconds but finishDate is in milliseconds: 100 s is 100,000 ms, so buff
        // 3 is just over and buff 4 has 100 s left.
        player.SetUserBuffData([new UserBuff { buffId = 3, finishDate = 100_000 }, new UserBuff { buffId = 4, finishDate = 200_000 }]);
        Assert.False(player.HasBuff(3)); // ended at the very millisecond
        Assert.True(player.HasBuff(4));

        // Buff 3 now has two entries, ending at 100,000 and 999,999, and GetBuff must give the
        // later one rather than the first it meets.
        player.SetUserBuffData([new UserBuff { buffId = 3, finishDate = 999_999 }]);
        Assert.Equal(999_999, player.GetBuff(3)!.finishDate);
        Assert.Equal(3, player.userBuffData!.userBuffList.Count); // appended, never replaced

        // The highest stage sits in the middle, so taking simply the first or the last entry of
        // the group would fail.
        player.SetUserAchievementData([new Achievement { AchievementGroupID = 1, AchievementStage = 1 },
            new Achievement { AchievementGroupID = 1, AchievementStage = 3 }, new Achievement { AchievementGroupID = 1, AchievementStage = 2 }]);
        Assert.Equal(3, player.FindTheLastestAchievement(1)!.AchievementStage);
        Assert.Null(player.FindTheLastestAchievement(2));
    }

    [Fact]
    public void Placed_challengers_count_against_the_quota_whose_first_generate_time_is_kept()
    {
        // The challenger is placed before any quota is known, and its 30 gold and 2 jewels are
        // still taken off the quotas that follow.
        player.AddAppeardChallenger(new RandomChallengerData(new ChallengerAppearSetting { gold = 30, jewels = 2 }));

        player.SetInvasionQuota(new InvationQuota { goldQuota = 100, jewelsQuota = 5, lastGenerateTime = 11, endTime = 50 });
        player.SetInvasionQuota(new InvationQuota { goldQuota = 200, lastGenerateTime = 22, endTime = 60 });

        var quota = player.GetInvasionQuota();
        // The second quota starts afresh: 200 - 30 gives 170 gold, and its unset jewels give 0 - 2
        // = -2, so a quota may go below zero. The generate time 11 survives from the first call,
        // while endTime is replaced by 60.
        Assert.Equal((170, -2, 11L, 60L), (quota.goldQuota, quota.jewelsQuota, quota.lastGenerateTime, quota.endTime));

        player.AddOrUpdateChallengerInvasionRecord(1, 2, 3);
        // The first two numbers match the earlier call, so this finds the existing record instead
        // of adding one.
        player.AddOrUpdateChallengerInvasionRecord(1, 2, 1);
        Assert.Equal(3, Assert.Single(player.GetAllChallengerInvasionRecord()!).evaluation); // never lowered
    }

    [Fact]
    public void A_layout_thumbnail_is_a_copy_taken_once_per_layout_and_the_camera_then_draws_to_the_screen()
    {
        var eye = new SceneObject("LayoutEye").AddComponent<Camera>();
        // InitCamera creates the render target and attaches it to the camera, so it has to run
        // before the target is read or a thumbnail is taken.
        player.InitCamera(eye);
        var target = player.renderTexture!;
        Assert.Same(target, eye.TargetTexture);
        Assert.Equal((1036, 640), (target.Width, target.Height));

        // Four bytes per pixel are filled with one value, so a single byte tells which picture a
        // thumbnail holds: 7 for the first, 9 for the second.
        target.SetPixels(Enumerable.Repeat((byte)7, target.Width * target.Height * 4).ToArray());
        player.SetLayoutTexture(1);
        target.SetPixels(Enumerable.Repeat((byte)9, target.Width * target.Height * 4).ToArray());
        // Layout 1 already has its thumbnail, so this call must not replace it with the 9s now in
        // the target.
        player.SetLayoutTexture(1);
        player.SetLayoutTexture(2);

        // Each layout keeps what the camera had drawn when it was first taken, not the live target.
        Assert.NotSame(target, player.layoutTextureDict[1]);
        Assert.Equal((byte)7, player.layoutTextureDict[1].Pixels[^1]);
        Assert.Equal((byte)9, player.layoutTextureDict[2].Pixels[0]);

        // Detaching the target sends the camera's picture back to the screen, so this comes after
        // the last thumbnail.
        player.FinishSetTexture();
        Assert.Null(eye.TargetTexture);
    }
}
