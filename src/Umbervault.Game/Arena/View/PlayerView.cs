using Umbervault.Engine;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Arena.Model;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Pools;

namespace Umbervault.Game.Arena.View;

/// <summary>The demon's model of one arena player, standing at the player's position and idling or walking.</summary>
public sealed class PlayerView
{
    public const string IdleState = "Idle";
    public const string WalkState = "Walk";

    public SceneObject? devilObject;
    public Animator? devilAnimator;

    public PlayerView(MPlayer playerData)
    {
        string path = $"Role/{playerData.DevilName}/{playerData.UseDevilLevelSetting?.prefab}";
        var template = AssetBundleManager.Instance.LoadAsset<SceneObject>(path);
        devilObject = template is null ? null : PoolManager.Instance?.Create(template, true);
        if (devilObject is null)
        {
            Log.Error($"The arena player's model {path} is missing");
            return;
        }
        // A model back from the pool already carries its drawing of the reach from an earlier match.
        (devilObject.GetComponent<PlayerDebugView>() ?? devilObject.AddComponent<PlayerDebugView>()).PlayerData = playerData;
        devilAnimator = devilObject.GetComponentInChildren<Animator>();
        UpdatePosition(playerData.CurrentPosition);
    }

    /// <summary>Idles on the spot, otherwise walks; turns first, so a walking model faces its way.</summary>
    public void UpdatePosition(Vector3 position)
    {
        if (devilObject is null) return;
        var transform = devilObject.Transform;
        devilAnimator?.Play(transform.Position == position ? IdleState : WalkState);
        if (transform.Position != position) transform.LookAt(position);
        transform.Position = position;
    }

    /// <summary>Where a damage effect would show; blows have no effect of their own yet.</summary>
    public void HurtDamage(Vector3 position, int value)
    {
    }

    /// <summary>Where a heal effect would show; heals have no effect of their own yet.</summary>
    public void HealHP(Vector3 position, int value)
    {
    }

    public void Dispose()
    {
        if (EngineObject.IsAlive(devilObject)) PoolManager.Instance?.Delete(devilObject);
        devilObject = null;
        devilAnimator = null;
    }
}
