/*
 * Runs PanelEditService and PanelEditModel against a scripted server. A test makes a call, picks
 * the request up with Requests, and answers it with a condition that tells when the answer has
 * been taken in. The service is shared, while the model is made anew for each test; plans the
 * service saves or loads end up in that model, filed by slot number and by kind, guild or dungeon.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.Tests.Data;
using Umbervault.Game.Tests.Shop;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.LayoutEdit;

public class PanelEditServiceTests : ScriptedGameServer
{
    static PanelEditService Service => PanelEditService.Instance;

    readonly PanelEditModel model;

    public PanelEditServiceTests()
    {
        ShopWorld.Player(1);
        model = new SceneObject("Plans").AddComponent<PanelEditModel>();
    }

    [Fact]
    public void An_empty_slot_answers_no_plan_and_an_empty_setting_reads_as_zero()
    {
        // A list and not a single variable, since the expected answer is null: the count tells a
        // call with null from no call at all.
        var answers = new List<GetUserDungeonLayoutACK?>();
        GetUserDungeonLayoutSettingACK? setting = null;
        Service.GetLayoutData(2, LayoutType.GUILD, answers.Add);
        var request = Assert.Single(Requests(atLeast: 1));
        Assert.Equal((2, LayoutType.GUILD), (Body<GetUserDungeonLayoutREQ>(request).layoutPlan, Body<GetUserDungeonLayoutREQ>(request).layoutType));
        Answer(request, null, () => answers.Count == 1);

        Service.GetLayoutSettingReq(answer => setting = answer);
        // The first request is still in the list, so this one is at index 1.
        Answer(Requests(atLeast: 2)[1], null, () => setting is not null);

        Assert.Null(Assert.Single(answers));
        // Unlike a missing plan, a missing setting reaches the callback as a record with zeros, so
        // callers get something to read.
        Assert.Equal((0, 0, null), (setting!.activeLayout, setting.guildBattleLayout, setting.guildBattleDevil));
    }

    [Fact]
    public void A_saved_plan_is_filed_under_the_kind_it_was_sent_with_even_after_a_tab_switch()
    {
        model.SetNowLayoutType(LayoutType.GUILD);
        var finished = 0;
        var wall = new BuildingStruct { BuildingID = LayoutChecks.Wall, PositionX = 3, PositionY = 4, Rotation = 90, Skin = 2 };
        Service.SetUserDungeonLayoutReq([new Decoration { DecorationID = 11 }], [wall], 1, () => finished++);
        var request = Assert.Single(Requests(atLeast: 1));
        var sent = Body<SetUserDungeonLayoutREQ>(request);
        // The switch falls between sending and answering. The plan must be filed under the kind in
        // the request, so a lookup of the current tab on arrival would put it under DUNGEON and
        // fail both checks below.
        model.SetNowLayoutType(LayoutType.DUNGEON);
        Answer(request, null, () => finished == 1);

        Assert.Equal((CMD_ID.SetUserDungeonLayout, 1, LayoutType.GUILD), (request.command[0].Type, sent.layoutPlan, sent.layoutType));
        Assert.Equal((3, 4, 90f, 2), (sent.layoutStructList[0].PositionX, sent.layoutStructList[0].PositionY, sent.layoutStructList[0].Rotation, sent.layoutStructList[0].Skin));
        // The stored plan holds the very record that was passed in, not a copy, so a later change
        // to that record would show in the plan as well.
        Assert.Same(wall, Assert.Single(model.GetGuildLayout(1)!.UserDungeonDeployList));
        Assert.Null(model.GetDungeonLayout(1));
    }

    [Fact]
    public void Unplaced_buildings_of_a_missing_plan_are_none_and_a_new_record_replaces_the_old()
    {
        // Nothing was stored for slot 4, so there is no plan to compare with, and the list must
        // come out empty, not null.
        model.SetExceptBuilding(4);
        model.SetLayoutACKDictData(new PanelEditDungeonData { layoutPlan = 2 });
        var second = new PanelEditDungeonData { layoutPlan = 2 };
        model.SetLayoutACKDictData(second);

        Assert.Empty(model.GetNewBuildingList());
        Assert.Same(second, model.GetNowLayoutData(2));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_slot_with_a_readable_picture_is_not_drawn_and_one_with_a_broken_file_is_drawn_again(bool readable, bool drawn)
    {
        // The data path is static and shared by the whole process, so it is put back in `finally`
        // even when an assert fails.
        var previous = Engine.Runtime.Application.PersistentDataPath;
        Engine.Runtime.Application.PersistentDataPath = Directory.CreateTempSubdirectory("umbervault-plans-").FullName;
        try
        {
            // Made after the path is changed, so that its pictures belong to the temporary folder.
            var plans = new SceneObject("Pictures").AddComponent<PanelEditModel>();
            var path = plans.PicturePath(1, LayoutType.DUNGEON);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // There is a file in both cases, so its mere presence can't decide: a 2x2 PNG can be
            // read, while three loose bytes can't.
            File.WriteAllBytes(path, readable ? Engine.Rendering.PngImage.Encode(new Engine.Rendering.RenderTexture(2, 2)) : [1, 2, 3]);
            PanelEditDungeonData? drawnPlan = null;
            plans.SetDrawLayoutData(plan => drawnPlan = plan);

            plans.SetSaveLayoutTexture(1, LayoutType.DUNGEON);
            // The plan is asked for in both cases; only the drawing depends on the picture.
            // Waiting for the filed plan makes sure the answer has been handled before the
            // asserts.
            Answer(Assert.Single(Requests(atLeast: 1)), new GetUserDungeonLayoutACK { layoutPlan = 1 }, () => plans.GetDungeonLayout(1) is not null);

            // The two go in opposite directions: a readable picture gives a texture and no
            // drawing, a broken one a drawing and no texture yet.
            Assert.Equal((drawn, readable), (drawnPlan is not null, plans.GetTexture(1, LayoutType.DUNGEON) is not null));
        }
        finally
        {
            Engine.Runtime.Application.PersistentDataPath = previous;
        }
    }
}
