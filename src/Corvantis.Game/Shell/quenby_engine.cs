namespace Corvantis.Game.Shell;

/// <summary>The app object: the few switches that every scene shares.</summary>
public sealed class quenby_engine(RunningGame game) : Component, ITicking
{
    /// <summary>The scene that the loading screen loads when its bar is full.</summary>
    public string scene_load_name { get; set; } = "";

    /// <summary>This computer cannot show the game's notifications, so the stores keep their own timer keys.</summary>
    public bool isnotification_block { get; private set; }

    /// <summary>The text last read from, or sent to, the cloud slot.</summary>
    public string? loadedstring { get; set; }

    /// <summary>A cloud text has arrived, and the home screen should offer it.</summary>
    public bool dataOnServer { get; set; }

    public void OnFrame() => game.Platform.Device.KeepAwake();

    public void exit_game() => game.Platform.Device.Quit();

    public void back_game() => Stage["Loading_root/exit_prompt"].Hide();

    public void more_game() => game.Platform.Browser.Open(game.Platform.Settings.DeveloperPageUrl);

    protected override void OnCreated()
    {
        game.Prefs.Ensure(Keys.ResortTutorial, true);
        game.Prefs.Ensure(Keys.UpgradeTutorial, true);
        isnotification_block = game.Platform.Notifications.isOreo();
    }

    protected override void OnFirstFrame()
    {
        scene_load_name = SceneNames.Home;
        game.Prefs.Ensure(Keys.Language, Languages.Default);
    }
}
