using System.Globalization;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Home;

/// <summary>Asks for one to five stars, at home and after a level. A good rating leads to the store page, a poor one to the feedback form.</summary>
public sealed class RatingPrompt(RunningGame game) : Component
{
    public const int MostStars = 5;

    private const int FewestGoodStars = 4;
    private const int LevelsBeforeFirstAsking = 5;
    private const int LevelsBetweenAskings = 8;

    private int starGiven;

    public SceneObject rate_us_prompt => Object;

    public required SceneObject rate_us_Feedback_prompt { get; init; }

    public void rate_us() => rate_us_prompt.Show();

    /// <summary>Opens the prompt every so many passed levels, until the player has rated.</summary>
    public void CountPassedLevel()
    {
        var prefs = game.Prefs;
        if (!prefs.HasInt(Keys.Rated))
        {
            prefs.Set(Keys.Rated, false);
            prefs.Set(Keys.RateCount, 1);
            prefs.Set(Keys.RateThreshold, LevelsBeforeFirstAsking);
        }
        else if (!prefs.GetBool(Keys.Rated))
        {
            var count = prefs.GetInt(Keys.RateCount) + 1;
            if (count == prefs.GetInt(Keys.RateThreshold))
            {
                rate_us();
                prefs.Set(Keys.RateThreshold, LevelsBetweenAskings);
                count = 0;
            }
            prefs.Set(Keys.RateCount, count);
        }
    }

    /// <summary>Chooses as many stars as the tapped one's name says.</summary>
    public void rateUsStarsTap(SceneObject star)
    {
        if (rate_us_Feedback_prompt.IsShown)
            return;
        starGiven = int.Parse(star.Name, CultureInfo.InvariantCulture);
        for (var number = 1; number <= MostStars; number++)
        {
            var fill = rate_us_prompt[$"Panel/{number}/fill"];
            fill.Hide();
            fill.SetShown(number <= starGiven);
        }
    }

    public void rate_yes_fn(SceneObject button)
    {
        if (rate_us_Feedback_prompt.IsShown)
            return;
        if (starGiven == 0)
        {
            button["Label"].Replay();
            return;
        }
        game.Prefs.Set(Keys.Rated, true);
        if (starGiven < FewestGoodStars)
        {
            rate_us_Feedback_prompt.Show();
            return;
        }
        game.Platform.Browser.Open(game.Platform.Settings.StorePageUrl);
        rate_us_prompt.Hide();
    }

    public void rate_later_fn() => rate_us_prompt.Hide();

    public void feedBack_close()
    {
        rate_us_Feedback_prompt["Panel/rate_submit/feedBackText"].Hide();
        rate_us_Feedback_prompt.Hide();
    }
}
