/*
 * Runs an automatic campaign with a fixed seed through the early levels of both resorts, beach
 * after city in one run, and requires a way home by taps from each catalogued screen.
 */
using Corvantis.Workshop.Campaign;
using Corvantis.Workshop.Screens;

namespace Corvantis.Game.Tests.Store;

public sealed class CampaignTests
{
    [Fact]
    public void A_new_player_gets_through_the_tutorials_and_the_first_levels_of_both_resorts()
    {
        var run = new CampaignRun(seed: 1, TextWriter.Null);
        Assert.True(run.PlayThrough(Resort.City, lastLevel: 6) && run.PlayThrough(Resort.Beach, lastLevel: 2));
        Assert.Equal(0, run.Replays);
    }

    [Fact]
    public void Taps_lead_home_from_every_screen() =>
        Assert.All(ScreenCatalog.All, screen => new Navigator(screen.Reach("english")).GoHome());
}
