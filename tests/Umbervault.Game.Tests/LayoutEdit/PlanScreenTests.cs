/*
 * Drives the layout-plan screen through a scripted server and also checks two helpers beside it,
 * the unlock sorting and the picture store. The constructor builds a two-slot panel, instantiates
 * it and answers the settings request that the panel sends, so a test starts with slot 1 active.
 * Tests then press buttons through notifications and read the outcome from recorded requests, from
 * the slot views or from stored pictures.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.Tests.Data;
using Umbervault.Game.Tests.Shop;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Tests.LayoutEdit;

public class PlanScreenTests : ScriptedGameServer
{
    readonly PanelEditSetController screen;
    readonly PanelEditGridController grid;

    public PlanScreenTests()
    {
        ShopWorld.Player(1);
        SceneObject template;
        // Components are added to the template inside the scope; the instance made after it closes
        // is the one that runs and that the fields point to.
        using (TemplateScope.Begin())
        {
            template = new SceneObject("Panel_EditSet");
            template.AddComponent<PanelEditSetController>();
            template.AddComponent<PanelEditSetViewNew>();
            template.AddComponent<PanelEditModel>();
            var slots = new SceneObject("Slots");
            slots.Transform.SetParent(template.Transform);
            for (int number = 1; number <= 2; number++)
            {
                // The slots are named "1" and "2", while dungeonItemView counts from 0, so slot 2
                // is dungeonItemView[1].
                var slot = new SceneObject(number.ToString());
                slot.Transform.SetParent(slots.Transform);
                slot.AddComponent<PanelEditSetItemView>();
            }
            template.AddComponent<PanelEditGridController>().dungeonView = slots;
        }
        var live = SceneObject.Instantiate(template);
        screen = live.GetComponent<PanelEditSetController>()!;
        grid = live.GetComponent<PanelEditGridController>()!;
        Frames(2);
        // The panel asks for its settings unprompted; until the answer arrives usingItemView is
        // null and there is no active slot to test against.
        var setting = Requests(atLeast: 1).First(r => r.command[0].Type == CMD_ID.GetUserDungeonLayoutSetting);
        Answer(setting, new GetUserDungeonLayoutSettingACK { activeLayout = 1, guildBattleLayout = 1 }, () => grid.usingItemView is not null);
    }

    void Press(PanelEditEventArgs.SetSelectAction action) => screen.OnNotification(this, PanelEditEventArgs.GetInstance([action]));

    int SentOf(CMD_ID command) => Requests().Count(r => r.command[0].Type == command);

    [Fact]
    public void The_active_slot_and_an_unfinished_plan_are_refused_and_a_finished_one_becomes_the_home()
    {
        // With nothing selected yet this acts on the active slot 1, which must send nothing.
        Press(PanelEditEventArgs.SetSelectAction.DungeonUsing);
        var second = grid.dungeonItemView[1];
        // Setting sourceView by hand makes the next SelectNormal and DungeonUsing presses act on
        // slot 2.
        grid.sourceView = second;
        second.SetItemViewIsComplete(false);
        Press(PanelEditEventArgs.SetSelectAction.SelectNormal);
        Press(PanelEditEventArgs.SetSelectAction.DungeonUsing);
        // One check covers both refusals, because neither press above may have sent a request.
        Assert.Equal(0, SentOf(CMD_ID.SetActiveLayout));

        second.SetItemViewIsComplete(true);
        Press(PanelEditEventArgs.SetSelectAction.SelectNormal);
        Press(PanelEditEventArgs.SetSelectAction.DungeonUsing);
        Frames(2);

        var activation = Assert.Single(Requests(atLeast: 1), r => r.command[0].Type == CMD_ID.SetActiveLayout);
        // The plan number on the wire counts from 1, so index 1 goes out as 2.
        Assert.Equal(2, Body<SetActiveLayoutREQ>(activation).layoutPlan);
        Assert.Equal([false, true], grid.dungeonItemView.Select(slot => slot.isUsing));
    }

    [Fact]
    public void Dungeon_unlock_rows_come_before_guild_rows_whatever_their_stages()
    {
        UnLockSetting Row(UnLockRewardType type, int stage) => new() { rewardType = type, stage = stage, condition = stage };
        var rows = new[]
        {
            Row(UnLockRewardType.UnLockLeagueWarLayoutPlan, 1), Row(UnLockRewardType.UnLockLayoutPlan, 3),
            Row(UnLockRewardType.UnLockBuild, 1), Row(UnLockRewardType.UnLockLayoutPlan, 1), Row(UnLockRewardType.UnLockLayoutPlan, 2),
        };

        // The five rows shrink to four: the UnLockBuild row is dropped, the plan rows are ordered
        // 1, 2, 3, and the league war row comes last although its stage is 1.
        Assert.Equal([(UnLockRewardType.UnLockLayoutPlan, 1), (UnLockRewardType.UnLockLayoutPlan, 2), (UnLockRewardType.UnLockLayoutPlan, 3),
                (UnLockRewardType.UnLockLeagueWarLayoutPlan, 1)],
            PanelEditGridController.SortedUnlocks(rows).Select(r => (r.rewardType, r.stage)));
    }

    [Fact]
    public void A_plan_picture_is_stored_as_png_in_the_players_folder_replacing_the_older_one()
    {
        static Engine.Rendering.RenderTexture Filled(byte value)
        {
            var picture = new Engine.Rendering.RenderTexture(4, 2);
            // Four bytes per pixel, so a 4 by 2 picture needs 32 bytes.
            picture.SetPixels(Enumerable.Repeat(value, 4 * 2 * 4).ToArray());
            return picture;
        }
        var model = PanelEditModel.instance!;
        model.SetNowLayoutType(LayoutType.GUILD);
        model.SaveEditTexture(2, Filled(7));
        // Same plan and layout type as the save before, so it must overwrite; the 9 read back
        // below proves that the 7 is gone.
        model.SaveEditTexture(2, Filled(9));

        string path = model.PicturePath(2, LayoutType.GUILD);
        // Stepping up two folders from the file reaches MapPic, which leaves one folder in between
        // for the player.
        Assert.Equal(("MapPic", "pic_guild2.png"), (Path.GetFileName(Path.GetDirectoryName(Path.GetDirectoryName(path))), Path.GetFileName(path)));
        var read = model.ReadPicture(2, LayoutType.GUILD);
        Assert.NotNull(read);
        Assert.Equal((4, 2, (byte)9), (read.Width, read.Height, read.Pixels[0]));
        // The layout type is part of the file's identity: plan 2 saved for GUILD must not be found
        // under DUNGEON.
        Assert.Null(model.ReadPicture(2, LayoutType.DUNGEON));
    }
}
