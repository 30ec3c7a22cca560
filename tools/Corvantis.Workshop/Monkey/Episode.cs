using Corvantis.Game.Ads.Networks;
using Corvantis.Game.Shell;
using Corvantis.Workshop.Campaign;
using Corvantis.Workshop.Players;

namespace Corvantis.Workshop.Monkey;

/// <summary>Some minutes of mischief mixed with real play, from a saved state of its own. The seed decides all of it.</summary>
public sealed class Episode
{
    public const int UsualMinutes = 10;

    private const float LongestLevel = 900;

    private readonly Random chance;
    private readonly HeadlessPlatform platform = new();
    private readonly Surroundings surroundings;
    private ProgressAudit progress = null!;
    private Paws paws = null!;
    private Navigator way = null!;
    private long ticks;

    public Episode(int seed)
    {
        chance = new(seed);
        surroundings = new(platform, chance);
    }

    /// <summary>Raised for the first start of the game and for every restart.</summary>
    public event Action<HeadlessGame>? Started;

    public HeadlessGame Play { get; private set; } = null!;

    public Coverage Coverage { get; } = new();

    public int Taps { get; private set; }

    public TimeSpan Played => TimeSpan.FromSeconds(ticks / World.TicksPerSecond);

    private Resort? LevelResort => Resort.Both.FirstOrDefault(resort => resort.LevelScene == Play.SceneName);

    /// <summary>Plays for at least so long and then goes home. Throws at the first fault.</summary>
    public void Run(int minutes)
    {
        surroundings.ChangeServices();
        if (chance.OneIn(2))
            surroundings.ChangeCloudCopy();
        BeginFrom(RandomSaves.Make(chance, platform.Clock.Now));
        while (Played.TotalMinutes < minutes)
        {
            if (LevelResort is not null && !new LevelPlayer(Play, PlayStyle.Idle).IsOver)
                chance.DoOneOf((16, Romp), (12, () => PlayLevel(chance.Next(2, 30))), (3, FinishLevel), (1, Idle), (1, GoHome));
            else if (Resort.Both.Any(resort => resort.StoreScene == Play.SceneName))
                chance.DoOneOf((6, Romp), (4, LeaveStore), (1, Idle), (1, GoHome));
            else
                chance.DoOneOf((20, Romp), (5, () => GoToStore()), (4, EnterLevel), (2, Idle), (3, GoHome), (1, PickLanguage));
        }
        GoHome();
    }

    private void BeginFrom(Preferences saved)
    {
        platform.EndRun();
        progress = new(saved);
        Begin(new(saved, platform, chance.Next()));
    }

    private void Begin(HeadlessGame play)
    {
        (Play, paws, way) = (play, new(play, chance), new(play));
        progress.Watch(play);
        Coverage.Watch(play);
        play.Stage.SceneLoaded += _ =>
        {
            if (LevelResort is { } resort)
                new LevelAudit(play, resort).CheckResultWhenDue();
        };
        play.Ticked += () =>
        {
            ticks++;
            Taps += play.Stage.Input.Began ? 1 : 0;
        };
        Started?.Invoke(play);
    }

    private void Romp()
    {
        for (var antics = chance.Next(3, 60); antics > 0; antics--)
        {
            chance.DoOneOf(
                (400, paws.Fidget),
                (10, () => Play.LeaveFor(surroundings.SomeTime())),
                (8, surroundings.JumpClock),
                (10, surroundings.ChangeServices),
                (1, surroundings.ChangeCloudCopy),
                (2, Restart));
            if (platform.Device.HasQuit)
                Restart();
            paws.Pause();

            // Random taps would hardly ever let a video run to its reward.
            if (Play.Game.Loading.loadingpromtenable && chance.OneIn(2))
                Play.Wait(HouseAds.SecondsToLoad + HouseAds.SecondsToRun);
        }
    }

    private void Restart()
    {
        platform.Clock.Now += surroundings.SomeTime();
        if (chance.OneIn(8))
            BeginFrom(HostileValues.Spoil(Play.Prefs, chance));
        else
            Begin(Play.Restart());
    }

    private void Idle() => Play.Wait(chance.Next(1, 30));

    /// <summary>Whatever has happened, an ordinary player gets home and finds time running there.</summary>
    private void GoHome()
    {
        way.GoHome();
        if (Play.Stage.TimeScale != 1)
            throw new WrongedPlayerException("Time stands still at home.");
    }

    /// <summary>No button leads to the language picker's scene.</summary>
    private void PickLanguage()
    {
        GoHome();
        Play.Stage.Load(SceneNames.LanguagePicker);
        Romp();
    }

    /// <summary>Mostly that of the furthest level. A new player is let into the city only.</summary>
    private Resort GoToStore()
    {
        GoHome();
        var resort = Play.Prefs.GetBool(Keys.ResortTutorial) ? Resort.City : chance.Pick(Resort.Both);
        var open = Enumerable.Range(1, Resort.LevelCount).Where(level => Play.Game.Progress.UnlocksOf(resort)[level - 1]).DefaultIfEmpty(1).ToList();
        way.GoToStore(resort, chance.OneIn(3) ? chance.Pick(open) : open[^1]);
        return resort;
    }

    /// <summary>A store with nothing open over it sells, unless a lesson holds it, and leads on to its level.</summary>
    private void LeaveStore()
    {
        var store = Play.Stage.Scene;
        way.DismissUntil(() => Play.Stage.Scene != store || Play.CanTap("base_ui/start_btn"));
        Play.Wait(1);
        if (Play.CanTap("base_ui/start_btn") && !Play.CanTap("counter6") && !Play.IsShown("call_out"))
            throw new WrongedPlayerException("The store's counters take no taps.");
        way.DismissUntil(() => Play.Stage.Scene != store, "start_btn");
    }

    private void EnterLevel() => way.StartLevel(GoToStore());

    /// <summary>Plays properly from wherever the level stands. True if the level has come to its end.</summary>
    private bool PlayLevel(float seconds)
    {
        var player = new LevelPlayer(Play, chance.Pick(PlayStyle.Practised, PlayStyle.Practised, PlayStyle.Casual));
        var until = ticks + seconds * World.TicksPerSecond;
        way.Resume();
        player.PlayUntil(() => ticks >= until);
        return player.IsOver;
    }

    private void FinishLevel()
    {
        if (!PlayLevel(LongestLevel - 1))
            throw new WrongedPlayerException("The level does not come to an end.");
    }
}
