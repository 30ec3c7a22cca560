/*
 * Builds the privacy prompt from fixed texts: a title, three rows with an emblem each, and the
 * button to accept. Add returns it hidden, so the caller decides when to show it, and passes the
 * caller's action to the button. The wording describes what the game saves and sends, so a change
 * in either calls for a change here, in all nine languages.
 */
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Scenes.Shared;

/// <summary>The prompt that tells what the game stores and what it sends.</summary>
internal static class PrivacyNotice
{
    /// <summary>
    /// A phrase takes its languages by position: English, German, French, Spanish, Italian,
    /// Russian, Korean, Japanese, Portuguese. Two swapped strings would still compile and show the
    /// wrong language.
    /// </summary>
    private static readonly Phrase Title = new(
        "Your Privacy", "Datenschutz", "Confidentialité", "Tu privacidad", "La tua privacy", "Конфиденциальность", "개인정보 안내", "プライバシー", "Sua privacidade");

    private static readonly Phrase Accept = new("Accept", "Akzeptieren", "Accepter", "Aceptar", "Accetta", "Принять", "동의", "同意する", "Aceitar");

    /// <summary>
    /// The rows appear from top to bottom in this order: what is saved, what ads send, and what
    /// feedback sends. Each text has to fit the same caption box, so a longer translation needs
    /// checking there.
    /// </summary>
    private static readonly (string Icon, Tone Tone, Phrase Text)[] Points =
    [
        ("home", Tone.Green, new(
            "Your progress and settings are saved on this computer. Progress and scores also go to a cloud folder, if you choose one.",
            "Fortschritt und Einstellungen werden auf diesem Computer gespeichert. Fortschritt und Punkte auch in einem Cloud-Ordner, wenn du einen wählst.",
            "Progression et réglages sont enregistrés sur cet ordinateur. Progression et scores vont aussi dans un dossier cloud, si vous en choisissez un.",
            "Tu progreso y tus ajustes se guardan en este equipo. El progreso y los puntos van también a una carpeta en la nube, si eliges una.",
            "Progressi e impostazioni sono salvati su questo computer. Progressi e punteggi vanno anche in una cartella cloud, se ne scegli una.",
            "Прогресс и настройки хранятся на этом компьютере. Прогресс и очки попадают и в облачную папку, если вы её укажете.",
            "진행 상황과 설정은 이 컴퓨터에 저장됩니다. 클라우드 폴더를 지정하면 진행 상황과 점수가 그곳에도 저장됩니다.",
            "進行状況と設定はこのコンピューターに保存されます。クラウドフォルダーを指定すると、進行状況とスコアはそこにも保存されます。",
            "Seu progresso e seus ajustes ficam neste computador. Progresso e pontos vão também para uma pasta na nuvem, se você escolher uma.")),
        ("video", Tone.Blue, new(
            "Ads are built in. Only if an ad server is set up is it sent a random ID, the game's version and your system, model and language.",
            "Werbung ist eingebaut. Nur wenn ein Werbeserver eingerichtet ist, erhält er eine Zufalls-ID, die Spielversion sowie System, Modell und Sprache.",
            "Les pubs sont intégrées. Seul un serveur publicitaire configuré reçoit un identifiant aléatoire, la version du jeu, le système, le modèle et la langue.",
            "Los anuncios vienen incluidos. Solo si se configura un servidor de anuncios, recibe un ID aleatorio, la versión del juego, el sistema, el modelo y el idioma.",
            "Gli annunci sono integrati. Solo se è impostato un server pubblicitario, riceve un ID casuale, la versione del gioco, il sistema, il modello e la lingua.",
            "Реклама встроена в игру. Только если задан рекламный сервер, он получает случайный ID, версию игры, систему, модель и язык.",
            "광고는 게임에 내장되어 있습니다. 광고 서버를 설정한 경우에만 임의의 ID, 게임 버전, 시스템, 기종, 언어가 전송됩니다.",
            "広告はゲームに内蔵されています。広告サーバーを設定した場合のみ、ランダムなID、ゲームのバージョン、システム、機種、言語が送信されます。",
            "Os anúncios vêm no jogo. Só se um servidor de anúncios for configurado, ele recebe um ID aleatório, a versão do jogo, o sistema, o modelo e o idioma.")),
        ("check", Tone.Gold, new(
            "Feedback is mailed only when you submit it, and is kept here if that fails. Nothing else leaves this computer.",
            "Feedback wird nur verschickt, wenn du es absendest; misslingt das, bleibt es hier gespeichert. Sonst verlässt nichts diesen Computer.",
            "Votre avis n'est transmis que si vous l'envoyez ; en cas d'échec, il est conservé ici. Rien d'autre ne quitte cet ordinateur.",
            "Tu opinión solo se manda cuando tú la envías; si falla, se guarda aquí. Nada más sale de este equipo.",
            "La tua opinione parte solo quando la invii; se l'invio non riesce, resta salvata qui. Nient'altro lascia questo computer.",
            "Отзыв уходит, только когда вы его отправляете, а при сбое сохраняется здесь. Больше ничего не покидает этот компьютер.",
            "의견은 직접 보낼 때만 전송되며, 실패하면 여기에 보관됩니다. 그 밖의 정보는 이 컴퓨터를 벗어나지 않습니다.",
            "ご意見は送信したときだけ送られ、失敗した場合はここに保存されます。それ以外の情報が外部に出ることはありません。",
            "Sua opinião só é mandada quando você a envia; se falhar, fica guardada aqui. Nada mais sai deste computador.")),
    ];

    /// <summary>Adds "privacy_policy_prompt", hidden, with the button "Panel/accept".</summary>
    public static SceneObject Add(SceneObject parent, RunningGame game, Action accepted, int layer = Layers.Prompts)
    {
        // The layer is a parameter so that a caller can place the prompt above or below others;
        // the rest of the layout is relative to its panel.
        var prompt = parent.AddPrompt("privacy_policy_prompt", new(13.6f, 8), layer);
        var panel = prompt["Panel"];
        panel.AddTitle("title", game, Title);
        panel.AddPicture("shield", "loading/shield", new(-5.9f, 3.7f), new(1.7f)).Rotation = 10;
        foreach (var (row, (icon, tone, text)) in Points.Index())
        {
            // Rows are 1.5 high and 1.65 apart, which leaves gaps of 0.15: they stand at 2.2, 0.55
            // and -1.1. A fourth would land at -2.75, right on the button, so adding a point means
            // laying out the panel anew.
            var point = panel.AddPicture($"point{row + 1}", "ui/inset", new(0, 2.2f - 1.65f * row), new(12.2f, 1.5f));
            point.AddEmblem("emblem", icon, new(-5.3f, 0), tone);
            // Centred at 0.65 and 10.4 wide, the text runs from -4.55 to 5.85, clear of the emblem
            // at -5.3 and inside the row, which ends at 6.1.
            point.AddCaption("Label", game, text, new(0.65f, 0), new(10.4f, 1.25f), Styles.Body(0.33f, TextAlign.Left));
        }
        // Nothing here hides the prompt or records the consent; both are left to the action that
        // the caller passes in.
        panel.AddButton("accept", game, Accept, new(0, -2.75f), accepted, width: 4);
        return prompt;
    }
}
