/*
 * Runs one ranking window in a loop. Begin stores the UI root and page and schedules Open; Open
 * instantiates the window, and 0.3 seconds later Answer hands it data from RankingRivals through
 * the methods that take server replies. Closing the window leads to Reopen, which destroys it and
 * schedules Open again with the same page.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Ranking.Profile;
using Umbervault.Game.Ranking.Trophy;
using Umbervault.Protocol.Messages;

namespace Umbervault.Content.Ranking;

/// <summary>Opens a ranking window in a development scene and answers for the server with made-up rivals.</summary>
public sealed class RankingStand : Component
{
    public enum Page { Tier, Board, Profile }

    [NonSerialized] Transform? parent;
    [NonSerialized] Page page;
    [NonSerialized] SceneObject? window;

    public void Begin(Transform uiRoot, Page first)
    {
        parent = uiRoot;
        page = first;
        Invoke(nameof(Open), 0.1f);
    }

    void Open()
    {
        // Tier and Board share the trophy window and differ only in what Answer does with it;
        // Profile has a template of its own.
        string path = page == Page.Profile ? PlayerInfoController.PrefabPath : TrophyUIController.PrefabPath;
        if (TemplateAssets.Load(path) is not { } template)
        {
            Log.Error("The window's template is missing: " + path);
            return;
        }
        window = SceneObject.Instantiate(template);
        UIMgr.AddViewToUIChild(window, parent);
        // Only the trophy window gets its close action here; the profile gets its own in Answer.
        if (window.GetComponent<TrophyUIController>() is { } trophy) trophy.SetCloseAction(Reopen);
        Invoke(nameof(Answer), 0.3f);
    }

    void Answer()
    {
        // Reopen sets window to null, so if the window is closed before this delayed call arrives,
        // there is nothing to fill.
        if (window is null) return;
        if (window.GetComponent<TrophyUIController>() is { } trophy)
        {
            if (page == Page.Board)
            {
                // The leaderboard tab is switched on before its reply is handed over; the tier
                // page needs no such step.
                trophy.view!.rankToggle!.Value = true;
                trophy.rankUIController!.RequestRankDataReaction(Answered(CMD_ID.GetPersonalTrophyRankingList, RankingRivals.Board()), CMD_ID.GetPersonalTrophyRankingList);
            }
            else trophy.demonClassUIController!.GetGroupMatchACK(Answered(CMD_ID.GetDaemonClassGroupMatch, RankingRivals.Group()));
        }
        else if (window.GetComponent<PlayerInfoView>() is { } profile)
        {
            profile.SetUserGameProgress(RankingRivals.Deeds());
            profile.uIPlayerInfo?.progressParent?.SetActive(true);
            profile.SetCloseAction(Reopen);
        }
    }

    /// <summary>
    /// Command carries its body as bytes, so the made-up answer is serialized first. The code must
    /// name the message type that the body belongs to.
    /// </summary>
    static Command Answered(CMD_ID code, object body) => new() { Type = code, Data = Serializer.SerializeToBytes(body) };

    /// <summary>
    /// Clearing the field after the destroy keeps a pending Answer from touching the old window;
    /// Open fills it again half a second later.
    /// </summary>
    void Reopen()
    {
        if (window is not null) SceneObject.Destroy(window);
        window = null;
        Invoke(nameof(Open), 0.5f);
    }
}
