using Corvantis.Game.Home;

namespace Corvantis.Workshop.Campaign;

/// <summary>Finds the way between home, the stores and the levels by taps, at a person's pace, declining whatever is offered on the way.</summary>
public sealed class Navigator(HeadlessGame play)
{
    private const float SecondsBetweenTaps = 0.5f;
    private const int MostSteps = 200;

    /// <summary>The buttons that get a prompt, an ad or a result picture out of the way.</summary>
    private static readonly string[] WaysOut =
        ["accept", "close", "later", "no", "ok", "skip", "okBtn", "comp_prompt1", "comp_prompt2", "comp_prompt3", "fail_prompt"];

    private static readonly string[] WaysHome = ["home_btn", "home", "pause_btn"];

    public HeadlessGame Play => play;

    /// <summary>Waits until a tap would reach the object, and taps it.</summary>
    public void Tap(string path)
    {
        play.Wait(SecondsBetweenTaps);
        play.WaitUntil(() => play.CanTap(path), what: $"a way to tap '{path}'");
        play.Tap(path);
        play.Wait(SecondsBetweenTaps);
    }

    /// <summary>From any screen to the home map, with nothing open over it.</summary>
    public void GoHome() => DismissUntil(() => play.SceneName == SceneNames.Home && play.CanTap("setting_btn_go") && !IsLeaving, WaysHome);

    /// <summary>From any screen, by way of home and its level select, to a level's store with its briefing and notice closed.</summary>
    public void GoToStore(Resort resort, int level)
    {
        GoHome();
        var mode = resort.Keys.Mode;
        var building = $"mode{mode}_go";
        ScrollTo(building);
        Tap(building);
        if (play.IsShown("mode_4_unlock_prompt"))
        {
            Tap("mode_4_unlock_prompt/Panel/ok_Btn");
            Tap(building);
        }

        var panel = $"Level_prompt_mode{mode}/Panel";
        var shown = Enumerable.Range(1, LevelSelect.PageCount).First(page => play.IsShown($"{panel}/screen{page}"));
        var wanted = LevelSelect.PageOf(level);
        for (var turns = Math.Abs(wanted - shown); turns > 0; turns--)
            Tap($"{panel}/{(wanted > shown ? "next" : "back")}_mode{mode}");
        Tap($"{panel}/screen{wanted}/{level}");
        ArriveInStore(resort);
    }

    /// <summary>Waits for the store, and closes its briefing and its notice.</summary>
    public void ArriveInStore(Resort resort) => DismissUntil(() => play.SceneName == resort.StoreScene && play.CanTap("base_ui/start_btn") && !play.IsShown("tut_vipRoom"));

    /// <summary>From the store into its level.</summary>
    public void StartLevel(Resort resort)
    {
        play.Wait(SecondsBetweenTaps);
        play.Tap("base_ui/start_btn");
        play.WaitForScene(resort.LevelScene);
    }

    /// <summary>Closes the pause panel or the briefing, if one lies over the level.</summary>
    public void Resume()
    {
        foreach (var button in (string[])["pause_pmpt/Panel/resume", "brief_panel/Panel/close"])
        {
            if (play.IsShown(button))
                play.Wait(SecondsBetweenTaps);
            if (play.CanTap(button))
                play.Tap(button);
        }
    }

    /// <summary>From the end of a level to its result panel. True if the level was passed.</summary>
    public bool AwaitResult()
    {
        DismissUntil(() => play.CanTap("level_comp_prompt/Panel/home") || play.CanTap("level_fail_panel/Panel/home"));
        return play.IsShown("level_comp_prompt");
    }

    /// <summary>From the result panel to the store of the next level or, after a failure, of the same one.</summary>
    public void Continue(Resort resort)
    {
        var button = AwaitResult() ? "level_comp_prompt/Panel/next_level" : "level_fail_panel/Panel/restart";
        play.Tap(button);
        ArriveInStore(resort);
    }

    private bool IsLeaving => play.Game.Loading.loading_bar_anim || play.Game.Loading.LoadingPanel.IsShown;

    private void ScrollTo(string building)
    {
        for (var swipes = 0; swipes < 5 && play[building].WorldPosition.X is var x && MathF.Abs(x) > 6; swipes++)
        {
            play.Swipe(new(0, -2), new(-MathF.CopySign(5, x), -2), ticks: 30);
            play.Wait(1);
        }
    }

    /// <summary>Taps ways out, or failing those one of <paramref name="further"/>, until the goal is reached. A hint that holds time is obeyed.</summary>
    public void DismissUntil(Func<bool> reached, params string[] further)
    {
        for (var step = 0; step < MostSteps; step++)
        {
            play.Wait(SecondsBetweenTaps);
            if (reached())
                return;
            var buttons = play.Stage.Objects().Where(found => found.IsActive && found.TryGet<Button>() is not null).ToList();
            var next = WaysOut.Concat(further)
                .SelectMany(name => buttons.Where(button => button.Name == name))
                .FirstOrDefault(play.CanTap);
            if (next is not null)
                play.Tap(next);
            else if (play.Stage.TimeScale == 0 && play.Stage.Find("pointer") is { } hint)
                play.TapAt(hint.WorldPosition);
        }
        throw new TimeoutException($"Found no way on in scene '{play.SceneName}'; '{play.Stage.Input.HitTest(default)?.Object}' is on top.");
    }
}
