using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Protocol.Messages.GuildMine;
using Umbervault.Protocol.Rules.GuildMine;
using Umbervault.Protocol.Tables.Guild;

namespace Umbervault.Game.Guild.Mine;

/// <summary>
/// The guild mine's scene piece: a square of bricks over a floor, rebuilt from the mine's seed so it matches the
/// server's grid, each brick hiding a vein of level 1 to 3. A tapped brick asks to be dug; a dug brick goes.
/// </summary>
public sealed partial class GuildMineController : BaseComponet
{
    public const string SaveKey = "Mine";
    public const string WallTag = "GuildMineWall";
    public const string TouchLayer = "Touch";

    static GuildMineController? _instance;

    public static GuildMineController? instance => EngineObject.IsAlive(_instance) ? _instance : null;

    /// <summary>The floor the bricks stand on, the art variants of each vein level, the brick template and the mine's camera.</summary>
    public Transform? floor, brickParent;
    public SceneObject? brickTouch;
    public Camera? mainCamera;

    [NonSerialized] readonly Random brickRandom = new();
    [NonSerialized] readonly Dictionary<int, List<SceneObject>> brickDict = [];
    [NonSerialized] public List<SceneObject> mineItem = [];
    [NonSerialized] public List<int> mineDig = [];
    [NonSerialized] public GuildMineDistributionSetting? mineProbabilitySetting;
    [NonSerialized] public GuildMineItemView? digItemView;
    [NonSerialized] public GuildMineUIView? guildMineUIView;
    [NonSerialized] public long mineSeed;
    [NonSerialized] public int lv = 1;

    /// <summary>The first row and column of the grid on the dungeon's cells, and one past its last.</summary>
    [NonSerialized] public int moveCount = MineGrid.FirstRow, rowCount = MineGrid.FirstRow;

    /// <summary>The veins of each level still to hand out; after a rebuild, what the grid has left.</summary>
    [NonSerialized] public int[] mineralVeinslvCount = new int[MineGrid.Levels];

    /// <summary>The seeded generator of the last rebuild, the same the server draws with.</summary>
    [NonSerialized] public MineRandom? mineRandom;

    /// <summary>The settings key of the last rebuild's draws, kept to spot a grid that came out differently.</summary>
    [NonSerialized] public string saveStr = SaveKey;

    protected override void OnCreate()
    {
        _instance = this;
        mineProbabilitySetting = StaticTableData.instance.GetGuildMineDistributionSettingList(lv);
        rowCount = moveCount + (mineProbabilitySetting?.size ?? 0);
        if (brickParent is not null)
            for (int k = 0; k < brickParent.ChildCount; k++)
            {
                var variants = brickParent.GetChild(k);
                brickDict[k] = [.. Enumerable.Range(0, variants.ChildCount).Select(i => variants.GetChild(i).SceneObject)];
            }
        TouchView.instance?.AddNotify(OnNotification);
    }

    protected override void OnDestroy()
    {
        TouchView.instance?.RemoveNotify(OnNotification);
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    /// <summary>Connects the mine's screen and fetches the mine.</summary>
    public void Attach(GuildMineUIView ui, bool request = true)
    {
        guildMineUIView = ui;
        if (request) InitMineView();
    }

    /// <summary>Clears the bricks and asks for the mine again.</summary>
    public void InitMineView()
    {
        ClearBricks();
        GuildMineService.Instance.GetGuildMine(mine =>
        {
            if (IsAlive(this)) SetMineView(mine);
        });
    }

    // Bricks go back to the pool, each one's art before the brick itself, so a rebuild reuses them.
    void ClearBricks()
    {
        foreach (var brick in mineItem)
        {
            if (!IsAlive(brick)) continue;
            if (brick.Transform.ChildCount > 0) Release(brick.Transform.GetChild(0).SceneObject);
            Release(brick);
        }
        mineItem = [];
    }

    static void Release(SceneObject piece)
    {
        if (PoolManager.Instance is { } pool) pool.Delete(piece);
        else SceneObject.Destroy(piece);
    }

    static SceneObject Take(SceneObject template, Transform parent)
    {
        var piece = PoolManager.Instance?.InstantiateObj(template, true) ?? SceneObject.Instantiate(template);
        piece.Transform.SetParent(parent, worldPositionStays: false);
        piece.SetActive(true);
        return piece;
    }

    /// <summary>Rebuilds the bricks from the mine's record, in the draw order the server uses too.</summary>
    public void SetMineView(GuildMine guildMine)
    {
        ClearBricks();
        guildMineUIView?.InitMineView(guildMine.mineLv, guildMine.createDate);
        mineSeed = guildMine.randSeed;
        mineDig = [.. guildMine.mineDig];
        if (mineProbabilitySetting is not { } row || floor is null || brickTouch is null) return;
        resetMineralVeinslvCount();
        mineRandom = MineRandom.FromMineSeed(mineSeed);
        rowCount = moveCount + row.size;
        var previous = LocalDataService.GetStringData(saveStr) is { Length: > 0 } stored ? stored.Split(',') : [];
        var draws = new System.Text.StringBuilder();
        foreach (var cell in MineGrid.Draw(mineRandom, moveCount, rowCount, GetMineralID, mineDig))
        {
            draws.Append(cell.Drawn).Append(',');
            if (cell.Id < previous.Length && (int.TryParse(previous[cell.Id], out var old) ? old : 0) != cell.Drawn)
                Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Get Random ID Error dataID {0} ,randomMineralID {1}", previous[cell.Id], cell.Drawn));
            if (cell.Level > 0) mineItem.Add(MakeBrick(cell));
        }
        LocalDataService.DeleteData(saveStr);
        LocalDataService.SaveStringData(saveStr, draws.ToString());
        Log.Info(draws.ToString());
    }

    /// <summary>The quota of each vein level back to the row in use.</summary>
    public void resetMineralVeinslvCount()
    {
        var row = mineProbabilitySetting;
        mineralVeinslvCount = [row?.mineralVeinslv1Count ?? 0, row?.mineralVeinslv2Count ?? 0, row?.mineralVeinslv3Count ?? 0];
    }

    /// <summary>The level index a draw of <paramref name="startID"/> gets from the quotas left, which it lowers; -1 when all are spent.</summary>
    public int GetMineralID(int startID) => MineGrid.MineralID(mineralVeinslvCount, startID);

    SceneObject MakeBrick(MineCell cell)
    {
        var touch = Take(brickTouch!, floor!);
        touch.Name = "brick" + cell.Level;
        var item = touch.GetComponent<GuildMineItemView>() ?? touch.AddComponent<GuildMineItemView>();
        item.Init(new GuildMineData { mineralID = cell.Level, id = cell.Id, pos = AddressConversion.AddressToPosition(cell.Row, cell.Column, 1, 1) });
        touch.Transform.LocalRotation = Quaternion.Identity;
        if (brickDict.TryGetValue(cell.Level - 1, out var variants) && variants.Count > 0)
        {
            var art = Take(variants[brickRandom.Next(variants.Count)], touch.Transform);
            art.Transform.LocalRotation = Quaternion.Identity;
            art.Transform.LocalPosition = Vector3.Zero;
        }
        return touch;
    }
}
