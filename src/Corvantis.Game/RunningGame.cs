using Corvantis.Game.Ads;
using Corvantis.Game.Home;
using Corvantis.Game.Platform;
using Corvantis.Game.Scenes;
using Corvantis.Game.Shell;
using Corvantis.Game.Store;

namespace Corvantis.Game;

/// <summary>One run of the game, from its boot scene on: the stage, the stored data and whatever outlives a scene.</summary>
public sealed class RunningGame
{
    private readonly Dictionary<Resort, store_resort> stores;

    public RunningGame(Preferences prefs, PlatformServices platform, int seed)
    {
        Prefs = prefs;
        Platform = platform;
        Chance = new Random(seed);
        Whimsy = new Random(~seed);
        Wallet = new Wallet(prefs);
        App = new quenby_engine(this);
        Sound = new SoundHandler(this);
        Save = new saveDATA(this);
        Ads = new AdEngine(this);
        Notifications = new Notification_IOS(this);
        stores = Resort.Both.ToDictionary(resort => resort, resort => new store_resort(this, resort));

        SceneCatalog.Register(this);
        Stage.Load(SceneNames.Boot);
    }

    public Stage Stage { get; } = new();
    public Preferences Prefs { get; }
    public PlatformServices Platform { get; }

    /// <summary>The chance that decides play: the same seed and taps give the same game.</summary>
    public Random Chance { get; }

    /// <summary>The chance behind decoration, kept apart so that a prettier scene never changes a level.</summary>
    public Random Whimsy { get; }

    public Wallet Wallet { get; }
    public LevelProgress Progress { get; } = new();
    public quenby_engine App { get; }
    public SoundHandler Sound { get; }
    public saveDATA Save { get; }
    public AdEngine Ads { get; }
    public Notification_IOS Notifications { get; }

    public loadingScript Loading => field ??= Stage.Kept["Loading_root"].Get<loadingScript>();

    public Leaderboard Leaderboard => field ??= Stage.Kept["Leaderboard_root"].Get<Leaderboard>();

    /// <summary>The stored language's name, which may be one the game does not know.</summary>
    public string Language => Prefs.GetString(Keys.Language);

    public store_resort StoreOf(Resort resort) => stores[resort];

    /// <summary>The city's first level is being played, and its tutorial has not been finished.</summary>
    public bool IsFirstLevelTutorial(Resort resort) =>
        resort.HasTutorials && Progress.LevelOf(resort) == 1 && Prefs.GetBool(Keys.ResortTutorial);

    /// <summary>Changes scene behind the loading screen.</summary>
    public void SwitchScene(string name)
    {
        App.scene_load_name = name;
        Loading.loading_bar_anim = true;
    }
}
