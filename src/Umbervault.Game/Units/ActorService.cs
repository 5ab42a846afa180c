using System.Text;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Units;

/// <summary>Unit operations shared across the game: making units from their templates, their roles, and random picks.</summary>
public static partial class ActorService
{
    static readonly StringBuilder pathBuilder = new();

    /// <summary>How a random pick orders its candidates first.</summary>
    public enum SearchCondition
    {
        None = 0,
        HpMax = 1,
    }

    /// <summary>"Role/" + the art name (up to the first "_") + "/" + the whole name: the unit's art.</summary>
    public static string GetActorPrefabPath(string prefabName)
    {
        pathBuilder.Clear();
        pathBuilder.Append("Role/").Append(prefabName.Split('_')[0]).Append('/').Append(prefabName);
        return pathBuilder.ToString();
    }

    /// <summary>"Prefab/Attacker/" + the art name + "/" + the art name: the unit object with its parts.</summary>
    public static string GetActorTemplatePath(string prefabName)
    {
        string art = prefabName.Split('_')[0];
        return "Prefab/Attacker/" + art + "/" + art;
    }

    /// <summary>The demon that guards the dungeon: the first summoned one set to attack status.</summary>
    public static UserDevil? GetGuradDevil(IReadOnlyList<UserDevil>? devils) =>
        devils?.FirstOrDefault(d => d.level >= 1 && d.status == DevilStatus.ATTACK);

    /// <summary>The role defenders and guards take in a game state.</summary>
    public static ActorState GameStateToActorState(GameState state) => state switch
    {
        GameState.Fighting or GameState.ChallengerInvasionFighting or GameState.Rervenge or GameState.GuildFight
            or GameState.TeachBraveInvasion => ActorState.Def,
        GameState.RePlaying => ActorState.Replay,
        _ => ActorState.InHome,
    };

    /// <summary>A unit of the template name's art under the map's unit root, set up for its role; none without a template.</summary>
    public static ActorController? CreateRoleObject(string rolePrefab, ActorState state)
    {
        var made = ResourceService.CreateGameObject(ResourceService.GetDefaultTemplate(GetActorTemplatePath(rolePrefab)), SceneLinks.ActorRoot, true);
        var unit = made?.GetComponent<ActorController>();
        unit?.InitData(rolePrefab, state);
        return unit;
    }

    /// <summary>A challenger with its rows.</summary>
    public static ActorController? CreateBraveObject(BraveData data, ActorState state)
    {
        var unit = CreateRoleObject(data.GetPrefab(), state);
        unit?.GetComponent<HybridModel>()?.SetData(data);
        return unit;
    }

    /// <summary>A guard standing at its post.</summary>
    public static ActorController? CreateGuard(string templateName, ActorState state, Vector3 position)
    {
        var unit = CreateRoleObject(templateName, state);
        if (unit is not null) unit.Transform.Position = position;
        return unit;
    }

    /// <summary>Most hit points first.</summary>
    public static int SortByHpMax(IHurtObject a, IHurtObject b) => b.GetHp().CompareTo(a.GetHp());

    /// <summary>
    /// Adds up to <paramref name="count"/> of the list to <paramref name="addList"/> (all of a shorter list). The
    /// bound of each draw shrinks by two, so draws favour the front, which with <see cref="SearchCondition.HpMax"/>
    /// holds the strongest; fewer may be picked.
    /// </summary>
    public static void Rand(List<IHurtObject> list, int count, List<IHurtObject> addList, SearchCondition cond)
    {
        if (list.Count < count)
        {
            addList.AddRange(list);
            return;
        }
        var copy = new List<IHurtObject>(list);
        if (cond == SearchCondition.HpMax) copy.Sort(SortByHpMax);
        Draw(copy, count, addList);
    }

    public static void Rand<T>(List<T> list, int count, List<T> addList)
    {
        if (list.Count < count)
        {
            addList.AddRange(list);
            return;
        }
        Draw(new List<T>(list), count, addList);
    }

    static void Draw<T>(List<T> copy, int count, List<T> addList)
    {
        for (int i = 0; i < count; i++)
        {
            int bound = copy.Count - 1 - i;
            if (bound < 0) return;
            int index = bound == 0 ? 0 : GameRandom.Range(0, bound);
            if (index >= copy.Count) return;
            addList.Add(copy[index]);
            copy.RemoveAt(index);
        }
    }
}
