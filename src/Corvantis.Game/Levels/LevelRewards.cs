using Corvantis.Game.Shell;

namespace Corvantis.Game.Levels;

/// <summary>What a passed level leaves in the stored data: coins, score, stars and the way to the next level.</summary>
internal sealed class LevelRewards(RunningGame game, Resort resort)
{
    public void Grant(int level, int money, int stars)
    {
        game.Wallet.AddCoins(money);
        submit_score(game.Wallet.Coins);

        var best = game.Progress.StarsOf(resort);
        if (best[level - 1] < stars)
        {
            best[level - 1] = stars;
            game.Prefs.Set(resort.Keys.LevelStars, best);
        }

        var unlocks = game.Progress.UnlocksOf(resort);
        if (level < Resort.LevelCount)
        {
            unlocks[level] = true;
            game.Prefs.Set(resort.Keys.CurrentLevel, level + 1);
        }
        game.Prefs.Set(resort.Keys.LevelUnlocks, unlocks);
    }

    /// <summary>The leaderboard holds the running sum of the balances after each passed level.</summary>
    private void submit_score(int balance)
    {
        var score = Wallet.Sum(game.Prefs.GetInt(Keys.LeaderboardSum), balance);
        game.Prefs.Set(Keys.LeaderboardSum, score);
        game.Platform.GameServices.ReportScore(game.Platform.Settings.LeaderboardId, score);
    }
}
