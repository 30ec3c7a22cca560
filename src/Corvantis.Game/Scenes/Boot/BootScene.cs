/*
 * Hangs the services that RunningGame has already constructed, and the analytics made here, on
 * kept objects, then builds three screens beside them.
 */
using Corvantis.Game.Ads;

namespace Corvantis.Game.Scenes.Boot;

/// <summary>The first scene, which makes the objects that live until the game ends.</summary>
internal static class BootScene
{
    public static void Build(RunningGame game)
    {
        var kept = game.Stage.Kept;
        kept.Add("App").With(game.App).With(game.Sound).With(game.Notifications);
        var engine = kept.Add("Engine");
        engine.With(new Ostrel_Analytics(game.Platform.Analytics)).With(game.Ads).With(game.Save);
        foreach (var resort in Resort.Both)
            engine.Attach(game.StoreOf(resort));
        // RunningGame finds the loading and leaderboard screens by these root names, so a rename
        // has to be made there too.
        LoadingScreen.Build(kept.Add("Loading_root"), game);
        LeaderboardScreen.Build(kept.Add("Leaderboard_root"), game);
        HouseAdScreen.Build(kept.Add("HouseAds_root"), game);
    }
}
