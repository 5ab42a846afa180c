using System.Text;
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Dungeon;

// The rock's look: the art paths of wall tops, faces and corners under the wall decoration's root, the wall
// decoration's own object, and the lamps hung on the rock faces.
public partial class DecorationModel
{
    /// <summary>The wall decoration's object, kept switched off.</summary>
    public SceneObject? gbWall;

    /// <summary>The lamp object each lamp is copied from.</summary>
    public SceneObject? gbWallFire;

    /// <summary>The lamps now hung on walls. It exists even without records, so lamps can always be hung and cleared.</summary>
    public List<FireItem> tempFireList = [];

    /// <summary>The wall tops: entry k the tops of level k + 1, one path per skin.</summary>
    public readonly string[][] wallTopPath = [new string[4], new string[4], new string[4]];

    /// <summary>The face paths by art variant.</summary>
    public readonly string[] wallPath = new string[3];

    /// <summary>The corner piece paths by art variant.</summary>
    public readonly string[] pointPath = new string[3];

    readonly StringBuilder wallPathBuilder = new();

    /// <summary>The wall decoration's path (or its default's) with "/Unit" before its last part: where the wall pieces lie.</summary>
    public string GetWallRoot()
    {
        string path = GetPath(DecorationType.Wall);
        int cut = path.LastIndexOf('/');
        return cut < 0 ? path : path.Insert(cut, "/Unit");
    }

    /// <summary>
    /// Builds the piece paths from the wall root: tops "{root}/Cube{level}/Gr_{skin}", and faces and corners
    /// numbered downward, so entry 0 takes number 3 and entry 2 number 1.
    /// </summary>
    public void InitWallPath()
    {
        string root = GetWallRoot();
        for (int k = 0; k < wallTopPath.Length; k++)
            for (int j = 0; j < wallTopPath[k].Length; j++)
                wallTopPath[k][j] = Piece(root, "/Cube", k + 1, "/Gr_", j + 1);
        for (int i = 0; i < 3; i++)
        {
            wallPath[2 - i] = Piece(root, "/Side/Wa003_", i + 1, null, 0);
            pointPath[2 - i] = Piece(root, "/Point/Pi002_", i + 1, null, 0);
        }
    }

    string Piece(string root, string first, int firstNumber, string? second, int secondNumber)
    {
        wallPathBuilder.Clear();
        wallPathBuilder.Append(root).Append(first).Append(firstNumber);
        if (second is not null) wallPathBuilder.Append(second).Append(secondNumber);
        return wallPathBuilder.ToString();
    }

    /// <summary>The wall decoration's object, made on first need and switched off.</summary>
    public SceneObject? CreateWallPrefab()
    {
        if (EngineObject.IsAlive(gbWall)) return gbWall;
        gbWall = Create(DecorationType.Wall);
        gbWall?.SetActive(false);
        return gbWall;
    }

    /// <summary>A pooled copy of the wall decoration's object under the parent.</summary>
    public SceneObject? CreateWallArt(Transform? parent) =>
        CreateWallPrefab() is { } template ? ResourceService.CreateSceneObjectByPool(template, parent, true) : null;

    /// <summary>
    /// Gives every standing wall of the map view the art of the setting (its default without one): the walls that
    /// still stand go back to the pools and are made again from their records with the new pieces, then redraw.
    /// A wall broken earlier (its object off) is not made again.
    /// </summary>
    public void ChangeWall(DecorationSetting? setting, IDecorationMap mapView)
    {
        if (EngineObject.IsAlive(gbWall)) SceneObject.Destroy(gbWall!);
        gbWall = setting is not null ? Create(setting, null)
            : ResourceService.CreateGameObject(ResourceService.GetDefaultTemplate(GetDefaultPath(DecorationType.Wall)), null, true);
        gbWall?.SetActive(false);
        var records = new List<BuildingStruct>();
        var standing = new List<WallController>();
        foreach (var wall in mapView.GetAllWalls())
        {
            if (!EngineObject.IsAlive(wall) || !wall.SceneObject.ActiveSelf) continue;
            records.Add(wall.GetBuildingSturct());
            standing.Add(wall);
        }
        // Only standing walls are still the pool's in use; one already returned would be destroyed by a second return.
        foreach (var wall in standing) PreLoadManager.Instance.RecycleWall(wall.Transform);
        mapView.CreateWallList(records);
        foreach (var wall in mapView.GetAllWalls())
            if (EngineObject.IsAlive(wall)) wall.StartCheck();
    }

    /// <summary>
    /// Hangs the lamps of the setting (the default lamp without one) anew: on every cell the map marks as a lamp
    /// place that holds a wall, on the wall's first shown face; a wall showing no face gets none.
    /// </summary>
    public void ChangeWallFire(DecorationSetting? setting, MapModel? mapModel)
    {
        ClearTempFire();
        if (EngineObject.IsAlive(gbWallFire)) SceneObject.Destroy(gbWallFire!);
        gbWallFire = setting is not null ? Create(setting, null)
            : ResourceService.CreateGameObject(ResourceService.GetDefaultTemplate(GetDefaultPath(DecorationType.WallLamp)), null, true);
        if (mapModel is null || gbWallFire is null) return;
        mapModel.InitWallFire();
        var marks = mapModel.wallFireModel.fireArray;
        for (int row = 0; row < MapModel.MapSize; row++)
            for (int col = 0; col < MapModel.MapSize; col++)
            {
                if (marks[row][col] != 2 || mapModel.GetWallController(row, col) is not { } wall) continue;
                var dir = wall.GetWallView()?.GetRandomActiveWallDir() ?? WallDir.None;
                if (dir != WallDir.None) AddWallFire(gbWallFire, dir, wall);
            }
    }

    /// <summary>A copy of the lamp under the wall, showing its side on face <paramref name="dir"/>.</summary>
    public void AddWallFire(SceneObject template, WallDir dir, WallController wall)
    {
        if (ResourceService.CreateGameObject(template, wall.Transform, true) is not { } lamp) return;
        var item = new FireItem(lamp);
        tempFireList.Add(item);
        item.SetFire(dir, true);
    }

    /// <summary>Destroys every lamp, last first.</summary>
    public void ClearTempFire()
    {
        for (int i = tempFireList.Count - 1; i >= 0; i--)
            if (EngineObject.IsAlive(tempFireList[i].gameObject)) SceneObject.Destroy(tempFireList[i].gameObject);
        tempFireList.Clear();
    }
}
