/*
 * Builds the window that announces items at certain levels and looks up which of them to picture.
 * Build attaches the component first, so that the OK button can call its closing method. The
 * pictures are made only when the component calls ShowPictures with a level, which picks the
 * resort's table and passes the entry to AddPictures.
 */
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Scenes.Resorts;
using Corvantis.Game.Store;

namespace Corvantis.Game.Scenes.Store;

/// <summary>The new-item notice, and what it pictures at each of its levels.</summary>
internal static class NoticePrompt
{
    private const string AnyRoom = "room1";
    private const string VipRoom = "room4";

    /// <summary>
    /// Keyed by the level that ShowPictures is given; a level without an entry throws, so only
    /// listed ones may be asked for. At 25 it pictures Food2 at level 2 and the VIP room at level
    /// 1. Keep it declared above Beach: static fields are set in the order of the text, and Beach
    /// starts as a copy of this table, then replaces some entries.
    /// </summary>
    private static readonly Dictionary<int, (string Item, int Level)[]> City = new()
    {
        [6] = [("Food4", 2)],
        [11] = [("Food1", 2)],
        [13] = [(AnyRoom, 2)],
        [17] = [("Food3", 2)],
        [23] = [("Food1", 3)],
        [25] = [("Food2", 2), (VipRoom, 1)],
        [28] = [("Food3", 3)],
        [31] = [("Food5", 2), (AnyRoom, 3)],
        [36] = [("Food2", 3)],
        [40] = [("Food5", 3)],
    };

    /// <summary>The beach needs its better rooms later, at levels 20 and 40; at 13 it tells of the counter that level 14 empties.</summary>
    private static readonly Dictionary<int, (string Item, int Level)[]> Beach = new(City)
    {
        [13] = [("Food4", 3)],
        [17] = [("Food3", 2), (AnyRoom, 2)],
        [31] = [("Food5", 2)],
        [40] = [("Food5", 3), (AnyRoom, 3)],
    };

    public static void Build(SceneObject uiRoot, RunningGame game, ResortProps props)
    {
        var resort = props.Plan.Resort;
        var prompt = uiRoot.AddPrompt("notify_panel", new(9, 7.6f));
        var panel = prompt["Panel"];
        var notice = uiRoot.Attach(new store_notifyChk_resort(game, resort)
        {
            notify_panel = prompt,
            ShowPictures = level => AddPictures(panel.Add("img", new(0, 1.1f)), props, (resort == Resort.City ? City : Beach)[level]),
        });
        panel.AddTitle("title", StoreTexts.NoticeTitle.InOrEnglish(game.Language));
        panel.AddLabel("text", StoreTexts.NoticeText.InOrEnglish(game.Language), new(0, -1.6f), new(7.8f, 0.8f));
        StorePrompts.AddOkButton(panel, -2.75f, notice.close_notifyPanel);
    }

    private static void AddPictures(SceneObject row, ResortProps props, (string Item, int Level)[] needs)
    {
        foreach (var (index, (item, level)) in needs.Index())
        {
            // One item stands at 0, two at -1.9 and 1.9, which leaves 0.4 between frames 3.4 wide.
            var x = 3.8f * (index - (needs.Length - 1) / 2f);
            // AddPortrait returns the delegate that fills the frame, and it is called here at
            // once.
            row.AddPortrait(item, props, new(x, 0), shining: true)(item, level);
            // Level 2 gives two full stars and one empty. Subtracting 2 centres a row of three, so
            // the spacing depends on TopUpgrade.
            for (var star = 1; star <= Resort.TopUpgrade; star++)
                row.AddPicture("star", star <= level ? "ui/star" : "ui/star_empty", new(x + 0.62f * (star - 2), -1.7f), new(0.64f));
        }
    }
}
