using System.Globalization;
using Umbervault.Engine;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Flow;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Dungeon.View;

// The art of the building's level: made from its path (the throne with its decoration), taken over with its
// detail levels, rock edges and animations, and switched between detail levels while it is selected.
public partial class BuildingView
{
    const string MainBuildingPath = "obj/MainBuilding";

    /// <summary>Makes the art of the model's current level and answers it; none when the art is missing.</summary>
    public SceneObject? CreateBuilding(BuildingModel bm, DecorationModel? dm)
    {
        this.bm ??= bm;
        string path = bm.GetPrefabPath(false);
        if (bm.IsDungeonHeard()) return CreateDungenHeart(path, dm);
        var art = ResourceService.CreateSceneObjectByPool(path, Transform, true);
        if (art is not null) ChangeBuilding(art);
        return art;
    }

    /// <summary>
    /// The throne's art: a fresh copy of its path, with the throne decoration in use on top of it, or the
    /// decoration's own object when it replaces the throne.
    /// </summary>
    public SceneObject? CreateDungenHeart(string path, DecorationModel? dm)
    {
        var setting = dm?.GetDecorationSetting(DecorationType.DungeonThrone);
        if (setting is { isReplace: true })
        {
            var replacing = dm!.CreateHeartDecoration(setting, this);
            if (replacing is not null) ChangeBuilding(replacing);
            return replacing;
        }
        var art = ResourceService.CreateSceneObject(path, Transform, false);
        if (art is null) return null;
        ChangeBuilding(art);
        if (setting is not null) dm!.CreateHeartDecoration(setting, this);
        return art;
    }

    /// <summary>Makes <paramref name="gb"/> the art: the previous art goes at once, and the new one gets its detail switch, rock edges and animations.</summary>
    public void ChangeBuilding(SceneObject gb)
    {
        if (EngineObject.IsAlive(gbArt) && !ReferenceEquals(gbArt, gb))
        {
            SceneObject.DestroyImmediate(gbArt);
            buildingWallView = null;
        }
        gbArt = gb;
        lodBuilding = new LodBuilding(gb);
        buildingWallView = bm is not null ? new BuildingWallView(bm, gb) : null;
        var animator = gb.GetComponentInChildren<Animator>(includeInactive: true);
        ani = new AnimatorPlay(animator);
        aniEvent = (animator?.SceneObject ?? gb).GetOrAddComponent<IAnimationEvent>();
        aniEvent.lv = ArtLevel(gb.Name);
        TakeArt(gb);
    }

    /// <summary>What a kind of view adds to art it takes over; nothing for a plain building.</summary>
    protected virtual void TakeArt(SceneObject art) { }

    /// <summary>The number after an art name's last "_" ("Tr005_2" is 2); 1 when it has none.</summary>
    public static int ArtLevel(string artName)
    {
        int cut = artName.LastIndexOf('_');
        return cut >= 0 && int.TryParse(artName.AsSpan(cut + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int lv) ? lv : 1;
    }

    /// <summary>While the finished-construction effect stands in for it, the art's main part and its animation rest.</summary>
    public void UpdateMainBuilding(bool show)
    {
        if (gbArt?.Transform.Find(MainBuildingPath) is not { } main) return;
        if (ani?.ani is { } animator) animator.Enabled = show;
        main.SceneObject.SetActive(show);
    }

    /// <summary>The anchor of the throne's decoration: the first decoration point among the art's descendants.</summary>
    public Transform? GetDecorationTransform() => gbArt?.GetComponentInChildren<DummyView>(includeInactive: true)?.Transform;

    /// <summary>Forces the art's detail level; −1 lets the distance choose again.</summary>
    public void SetLodLevel(int level)
    {
        if (gbArt is not null) ViewService.SetLodLevel(gbArt, level);
    }

    /// <summary>
    /// A selected or moved building is drawn in full detail and, when asked, plays "Show"; a released one goes
    /// back to automatic detail and "Normal".
    /// </summary>
    public void SetBuildView(bool move, bool isPlay)
    {
        SetLodLevel(move ? 0 : -1);
        if (isPlay) retryAni = move ? ShowState : nameof(BuildAniName.Normal);
    }

    public const string ShowState = "Show";
}
