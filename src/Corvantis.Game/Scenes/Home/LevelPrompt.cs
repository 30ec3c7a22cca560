/*
 * Builds the level prompt of one resort and returns the LevelSelect that runs it. Add attaches the
 * script before the tiles, since they take their first pictures from it and their taps call it.
 * AddPage then makes each page with its row of dots, and AddTile each level's tile. Pages start
 * hidden and tiles start with the locked look, so the script has to show and update them.
 */
using Corvantis.Game.Home;
using Corvantis.Game.Levels;
using Corvantis.Game.Scenes.Kit;

namespace Corvantis.Game.Scenes.Home;

/// <summary>A resort's level prompt: its pages of tiles between two arrows.</summary>
internal static class LevelPrompt
{
    private const int Columns = 5;

    /// <summary>The tile of the level last played is set to full size, and so stands out.</summary>
    private const float TileScale = 0.88f;

    public static LevelSelect Add(SceneObject root, RunningGame game, Resort resort, SceneObject building)
    {
        // The number keeps the two resorts' objects apart by name. The script's members say mode3
        // for either resort.
        var mode = resort.Keys.Mode;
        var prompt = root.AddPrompt($"Level_prompt_mode{mode}", new(14.4f, 7.8f), HomeLayers.Levels);
        var select = root.Attach(new LevelSelect(game, resort)
        {
            mode3_go = building,
            Level_prompt_mode3 = prompt,
            Enable_pocket = "home/tile_unlocked",
            Disable_pocket = "home/tile_locked",
            yellow_star = "ui/star",
            brown_star = "ui/star_empty",
            left_enable_btn = "ui/round_green",
            left_disable_btn = "ui/round_grey",
        });

        var panel = prompt["Panel"];
        panel.AddTitle("select_level", game, HomeTexts.SelectLevel);
        panel.AddCloseButton(select.mode3_close);
        panel.AddPicture("inset", "ui/inset", new(0, 0.1f), new(12.4f, 5.5f));
        panel.AddRoundButton($"back_mode{mode}", "back", new(-7, 0.1f), select.mode3_back, size: 1.3f);
        panel.AddRoundButton($"next_mode{mode}", "next", new(7, 0.1f), select.mode3_next, size: 1.3f);
        for (var page = 1; page <= LevelSelect.PageCount; page++)
            AddPage(panel, page, select);
        return select;
    }

    private static void AddPage(SceneObject panel, int number, LevelSelect select)
    {
        var page = panel.Add($"screen{number}").Hidden();
        for (var place = 0; place < LevelSelect.TilesPerPage; place++)
        {
            var (row, column) = Math.DivRem(place, Columns);
            // Levels run on from page to page, so a page's first tile follows the last of the page
            // before. Place 7 is row 1, column 2, which puts it at (0, −1.12), in the middle of
            // the second row.
            AddTile(page, (number - 1) * LevelSelect.TilesPerPage + place + 1, new(2.38f * (column - 2), 1.4f - 2.52f * row), select);
        }
        // Each page has its own dots, with its own one larger and gold. Dot 3 stands at the
        // middle, which centres a row of five; another page count needs another offset.
        for (var dot = 1; dot <= LevelSelect.PageCount; dot++)
            page.AddPicture("dot", dot == number ? "ui/round_gold" : "ui/round_grey", new(0.56f * (dot - 3), -3.04f), new(dot == number ? 0.46f : 0.3f));
    }

    private static void AddTile(SceneObject page, int level, Vector2 at, LevelSelect select)
    {
        var tile = page.AddPicture($"{level}", select.Disable_pocket, at, new(2.3f, 2.48f)).Scaled(TileScale);
        // The script gets the tile itself, whose name is the level's number.
        tile.Attach(new Button(new(2.15f, 2.3f), () => select.level_press_mode3(tile)));
        var number = tile.AddLabel("level_text", $"{level}", new(0, 0.44f), new(1.6f, 1.15f), Styles.Body(0.92f));
        // The pulse is attached but switched off, so the number stands still until it is enabled.
        number.Attach(Motions.Pulse(number, 0.12f, 0.9f)).Enabled = false;
        // The lock lies almost exactly where the middle star does, so the two would overlap if
        // shown together.
        tile.AddPicture("lock", "ui/lock", new(0, -0.46f), new(0.66f));
        for (var star = 1; star <= StarMarks.MostStars; star++)
            tile.AddPicture($"star{star}", select.brown_star, new(0.56f * (star - 2), -0.44f), new(0.58f));
    }
}
