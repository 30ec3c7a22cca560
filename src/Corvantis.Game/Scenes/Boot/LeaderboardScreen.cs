/*
 * Builds the leaderboard prompt once, with blank rows and a picture for the empty state, and gives
 * the prompt and the rows to the Leaderboard component on the root. It lies one layer below the
 * loading panel, which therefore covers it.
 */
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Scenes.Boot;

/// <summary>The leaderboard's panel: six rows, with cups for the first three.</summary>
internal static class LeaderboardScreen
{
    private const int RowCount = 6;

    private static readonly string[] Cups = ["results/cup_gold", "results/cup_silver", "results/cup_bronze"];

    public static void Build(SceneObject root, RunningGame game)
    {
        var prompt = root.AddPrompt("leaderboard", new(10.4f, 8.8f), Layers.Loading - 1);
        var panel = prompt["Panel"];
        panel.AddTitle("title", "Leaderboard");
        panel.AddCloseButton(() => game.Leaderboard.Close());

        var empty = panel.Add("empty");
        empty.AddRays(new(0, 0.8f), 5.4f);
        empty.AddPicture("cup", Cups[0], new(0, 0.8f), new(3.8f));
        empty.AddLabel("Label", "", new(0, -2.5f), new(8, 1.5f), Styles.Body(0.42f));

        root.Attach(new Leaderboard(game) { Prompt = prompt, Rows = [.. Enumerable.Range(0, RowCount).Select(place => AddRow(panel, place))] });
    }

    private static SceneObject AddRow(SceneObject panel, int place)
    {
        var size = new Vector2(8.8f, 1.04f);
        // Rows are 1.04 high and 1.16 apart, which leaves 0.12 between them; the six run from y
        // 2.8 down to -3.
        var row = panel.AddPicture($"row{place + 1}", "ui/inset", new(0, 2.8f - 1.16f * place), size);
        row.AddPicture("own", "ui/pill", size: size);
        var rank = row.AddLabel("rank", "", new(-3.65f, 0), new(0.9f, 0.7f), Styles.Body(0.5f));
        // The first three places show a cup instead of a number. Their rank label is hidden and
        // not left out, so each row still has a child of that name, and the cup takes its
        // position.
        if (place < Cups.Length)
        {
            rank.Hide();
            row.AddPicture("cup", Cups[place], rank.Position, new(0.9f));
        }
        row.AddLabel("name", "", new(-0.9f, 0), new(4.1f, 0.7f), Styles.Body(0.46f, TextAlign.Left));
        row.AddLabel("score", "", new(2.3f, 0), new(2.1f, 0.7f), Styles.Body(0.46f, TextAlign.Right));
        row.AddPicture("coin", "ui/coin", new(3.78f, 0), new(0.64f));
        return row;
    }
}
