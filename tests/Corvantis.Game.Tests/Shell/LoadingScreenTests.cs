/*
 * Tests the way from the start of the game to a loaded scene: the privacy prompt, the loading
 * panel with its logo and bar, and the defaults written on a first start. Restart carries the
 * stored data over into a new run, which is how the tests tell what is remembered. Times are
 * measured on the stage's own clock.
 */
using Corvantis.Game.Shell;

namespace Corvantis.Game.Tests.Shell;

public class LoadingScreenTests
{
    [Fact]
    public void The_game_waits_on_the_privacy_prompt_at_every_start_until_it_is_accepted()
    {
        var play = new HeadlessGame();
        play.Wait(20);
        Assert.Equal(SceneNames.Boot, play.SceneName);
        Assert.False(play.IsShown("LoadingPanel/loadingBar"));

        // A restart without an answer must bring the prompt back, as leaving it alone does not
        // count as accepting.
        play = play.Restart();
        play.Wait(0.5f);
        play.Tap("privacy_policy_prompt/Panel/accept");
        Assert.True(play.IsShown("LoadingPanel/loadingBar"));
        play.WaitForScene(SceneNames.Home);

        play = play.Restart();
        Assert.False(play.IsShown("privacy_policy_prompt"));
        play.WaitForScene(SceneNames.Home);
    }

    [Theory]
    [InlineData(false, 3.4)]
    [InlineData(true, 9.4)]
    public void A_switch_builds_the_logo_fills_the_bar_and_lingers_for_a_new_player(bool tutorialPending, double seconds)
    {
        // A pending tutorial adds six seconds to the switch, 9.4 instead of 3.4, so the flag has
        // to be set before the switch begins.
        var play = HeadlessGame.AtHome();
        play.Prefs.Set(Keys.ResortTutorial, tutorialPending);
        var began = play.Stage.Time;

        play.Game.SwitchScene(SceneNames.Story);
        play.Wait(0.8f);
        // After 0.8 seconds two pieces of the logo are up and the bar is still empty, which shows
        // that the bar starts only later.
        Assert.Equal(["vastro", "hut"], play["LoadingPanel/Data"].Children.Where(piece => piece.IsShown).Select(piece => piece.Name));
        Assert.Equal(0, play.Game.Loading.loadingBar.Fill);
        play.WaitForScene(SceneNames.Story);

        Assert.Equal(seconds, play.Stage.Time - began, tolerance: 0.1);
    }

    [Fact]
    public void A_second_request_during_a_switch_loads_once()
    {
        var play = HeadlessGame.AtHome();
        var loaded = new List<string>();
        play.Stage.SceneLoaded += scene => loaded.Add(scene.Name);

        play.Game.SwitchScene(SceneNames.Story);
        play.Wait(2);
        play.Game.SwitchScene(SceneNames.Story);
        // Six seconds are longer than a whole switch of 3.4, so a second load would have happened
        // by now if the request had been queued.
        play.Wait(6);

        Assert.Equal([SceneNames.Story], loaded);
    }

    [Fact]
    public void A_first_start_writes_the_defaults_and_a_later_one_keeps_what_is_stored()
    {
        var play = new HeadlessGame();
        Assert.Equal((1300, 10, "english"), (play.Game.Wallet.Coins, play.Game.Wallet.Gems, play.Game.Language));
        // Only the first City level starts open, and no Beach level does.
        Assert.Equal([1, .. new int[49]], (int[])play.Prefs.Snapshot()["mode3_level_unlock_key"]);
        Assert.Equal(new int[50], (int[])play.Prefs.Snapshot()["mode4_level_unlock_key"]);

        // Literal keys are used on purpose here: renaming a stored key would lose players' data,
        // and this test would then fail.
        play.Prefs.Set("Total_money", 7);
        play.Prefs.Set("resort2_sofa_upgrade", 3);
        play.Prefs.Set("Sound", false);
        play = play.Restart();

        Assert.Equal((7, 3, 0), (play.Game.Wallet.Coins, play.Prefs.GetInt("resort2_sofa_upgrade"), play.Prefs.GetInt("Sound")));
    }
}
