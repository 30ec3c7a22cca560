using Corvantis.Game.Floor;
using Corvantis.Game.Shell;
using Corvantis.Workshop.Players;

namespace Corvantis.Workshop.Screens;

/// <summary>Both resorts in play, and the tutorial.</summary>
internal static class LevelScreens
{
    private static readonly string[] TutorialSteps =
    [
        "tut_tapKey", "tut_selectRoom", "tut_tapLug", "tut_tapRoom1", "tut_itemRequest",
        "tut_waterTap", "tut_tapRoom2", "tut_collectMoney", "tut_tapGar", "tut_tapDustbin",
    ];

    public static IEnumerable<Screen> All =>
    [
        .. Resort.Both.SelectMany(resort => (Screen[])
        [
            new($"level-{resort}-lowest", language => MidLevel(resort, 10, upgrades: 1, seconds: 34, language)),
            new($"level-{resort}-middle", language => MidLevel(resort, 24, upgrades: 2, seconds: 48, language)),
            new($"level-{resort}-highest", language => MidLevel(resort, 50, upgrades: 3, seconds: 62, language)),
        ]),
        .. TutorialSteps.Select(step => new Screen($"level-{step}", language => AtHint(1, Keys.ResortTutorial, step, language))),
        new("level-tut_vipRoom", language => AtHint(Tutorial.VipLevel, Keys.VipTutorial, "tut_vipRoom", language)),
    ];

    private static HeadlessGame MidLevel(Resort resort, int level, int upgrades, float seconds, string language)
    {
        var play = HeadlessGame.InLevel(resort, level, SavedStates.ReadyFor(resort, level, language).WithUpgrades(resort, upgrades));
        var until = play.Stage.Time + seconds;
        new LevelPlayer(play, PlayStyle.Practised).PlayUntil(() => play.Stage.Time > until && play.IsShown("Player/p_img"));
        return play;
    }

    private static HeadlessGame AtHint(int level, string pendingKey, string hint, string language)
    {
        var prefs = SavedStates.ReadyFor(Resort.City, level, language);
        prefs.Set(pendingKey, true);
        var play = HeadlessGame.InLevel(Resort.City, level, prefs);
        var shown = play[$"tutorial/{hint}"];
        new LevelPlayer(play, PlayStyle.Practised).PlayUntil(() => shown.IsShown);
        play.Wait(0.5f);
        return play;
    }
}
