/*
 * Shows a prompt with the scores that the platform's game services deliver. Show clears the rows
 * and then asks for the scores, with List as the callback; List ranks the entries and passes those
 * that fit to Fill, one for each row. The prompt closes through Close, with an animation, or at
 * once through the back input read in OnFrame.
 */
using Corvantis.Game.Platform;

namespace Corvantis.Game.Shell;

/// <summary>Lists the best score of each player, over whichever scene is loaded.</summary>
public sealed class Leaderboard(RunningGame game) : Component, ITicking
{
    private static readonly Phrase Title =
        new("Leaderboard", "Bestenliste", "Classement", "Clasificación", "Classifica", "Таблица лидеров", "순위표", "ランキング", "Classificação");

    private static readonly Phrase You = new("You", "Du", "Vous", "Tú", "Tu", "Вы", "나", "あなた", "Você");

    private static readonly Phrase NoScores = new(
        "Pass a level to set the first score!",
        "Schaffe ein Level und setze die erste Bestmarke!",
        "Réussissez un niveau pour inscrire le premier score !",
        "¡Supera un nivel para lograr la primera puntuación!",
        "Supera un livello per segnare il primo punteggio!",
        "Пройдите уровень и установите первый рекорд!",
        "레벨을 통과하고 첫 기록을 세워 보세요!",
        "レベルをクリアして最初のスコアを残そう！",
        "Passe de nível para marcar a primeira pontuação!");

    public required SceneObject Prompt { get; init; }

    /// <summary>From the top down, each with the children "rank", "name", "score" and "own".</summary>
    public required IReadOnlyList<SceneObject> Rows { get; init; }

    public void Show()
    {
        Prompt.Replay();
        game.Sound.Raise(SoundFlag.isopen_prompt);
        Title.WriteTo(Prompt["Panel/title"], game.Language);
        NoScores.WriteTo(Prompt["Panel/empty/Label"], game.Language);
        // An empty list hides the rows of the last showing, but also brings up the "no scores"
        // notice, which is therefore hidden again until the answer is in. The request comes last
        // so that this clearing can't wipe its result.
        List([]);
        Prompt["Panel/empty"].Hide();
        game.Platform.GameServices.LoadScores(game.Platform.Settings.LeaderboardId, List);
    }

    public void Close() => Start(game.close_prompt_anim(Prompt, 0.2f));

    public void OnFrame()
    {
        // The prompt is tested first, so a back press is taken only while the prompt is shown and
        // is otherwise left for others.
        if (Prompt.IsShown && Stage.Input.TakeBack())
            Prompt.Hide();
    }

    private void List(IReadOnlyList<LeaderboardEntry> entries)
    {
        // The index is attached after sorting, so each entry carries its place from 0 on; equal
        // scores keep the order they came in.
        var ranked = entries.OrderByDescending(entry => entry.Score).Index().ToList();

        // The player's own entry takes the last row if it ranks below them all.
        var own = ranked.FindIndex(place => place.Item.IsOwn);
        // FindIndex gives −1 without an own entry, which fails this test. With 5 rows and the
        // player at index 7, the fifth row shows them with rank 8, since the index moves along
        // with the entry.
        if (own >= Rows.Count)
            ranked[Rows.Count - 1] = ranked[own];

        Prompt["Panel/empty"].SetShown(ranked.Count == 0);
        foreach (var (i, row) in Rows.Index())
        {
            row.SetShown(i < ranked.Count);
            if (i < ranked.Count)
                Fill(row, ranked[i].Index + 1, ranked[i].Item);
        }
    }

    private void Fill(SceneObject row, int rank, LeaderboardEntry entry)
    {
        row["rank"].Get<Label>().SetNumber(rank);
        row["name"].Get<Label>().Text = entry.IsOwn ? You.InOrEnglish(game.Language) : entry.Player;
        row["score"].Get<Label>().SetNumber(entry.Score);
        row["own"].SetShown(entry.IsOwn);
    }
}
