/*
 * Builds two hidden windows under one parent: a row of stars with two buttons, and a form with a
 * text box. Add creates both windows first, then the component that handles the stars, and only
 * then fills the panels, because the click handlers need that component. The form gets a component
 * of its own, attached last, once the label it writes to exists. Each component holds a reference
 * that leads to the other window.
 */
using Corvantis.Game.Home;
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Scenes.Shared;

/// <summary>The rating prompt and the feedback form, as the home screen and both levels show them.</summary>
internal static class RatingPrompts
{
    /// <summary>
    /// The form opens at Layer + 1, so the pair takes Prompts + 100 and + 101: above the shortfall
    /// prompt at + 50 and below the video reward at + 500.
    /// </summary>
    private const int Layer = Layers.Prompts + 100;
    private const int LongestMessage = 600;

    /// <summary>
    /// The arguments of each Phrase here run in one fixed order: English, German, French, Spanish,
    /// Italian, Russian, Korean, Japanese, Portuguese. A text in the wrong place appears to players
    /// of another language.
    /// </summary>
    private static readonly Phrase RateUs = new("Rate Us", "Bewerte uns", "Notez-nous", "Valóranos", "Valutaci", "Оцените нас", "평가하기", "評価する", "Avalie-nos");
    private static readonly Phrase Later = new("Later", "Später", "Plus tard", "Más tarde", "Più tardi", "Позже", "나중에", "あとで", "Depois");
    private static readonly Phrase Submit = new("Submit", "Senden", "Envoyer", "Enviar", "Invia", "Отправить", "보내기", "送信", "Enviar");
    private static readonly Phrase Feedback = new("Feedback", "Feedback", "Votre avis", "Tu opinión", "La tua opinione", "Отзыв", "의견 보내기", "ご意見", "Sua opinião");

    private static readonly Phrase Question = new(
        "How are you enjoying your stay?", "Wie gefällt dir dein Aufenthalt?", "Votre séjour vous plaît-il ?", "¿Qué tal tu estancia?",
        "Ti piace il tuo soggiorno?", "Как вам у нас?", "즐겁게 머물고 계신가요?", "ご滞在はいかがですか？", "Está gostando da estadia?");

    private static readonly Phrase Invitation = new(
        "What could we do better?", "Was können wir besser machen?", "Que pouvons-nous améliorer ?", "¿Qué podemos mejorar?",
        "Cosa possiamo migliorare?", "Что нам стоит улучшить?", "어떤 점을 개선하면 좋을까요?", "改善してほしい点を教えてください", "O que podemos melhorar?");

    private static readonly Phrase NothingWritten = new(
        "Please write a few words first", "Bitte schreib zuerst ein paar Worte", "Écrivez d'abord quelques mots", "Escribe primero unas palabras",
        "Scrivi prima qualche parola", "Сначала напишите пару слов", "먼저 내용을 입력해 주세요", "メッセージを入力してください", "Escreva algumas palavras primeiro");

    /// <summary>Adds "rate_us_prompt_new" and "rate_us_Feedback_prompt", both hidden.</summary>
    public static RatingPrompt Add(SceneObject parent, RunningGame game)
    {
        var prompt = parent.AddPrompt("rate_us_prompt_new", new(9.6f, 6.2f), Layer);
        var form = parent.AddPrompt("rate_us_Feedback_prompt", new(11, 7.6f), Layer + 1);
        var rating = prompt.Attach(new RatingPrompt(game) { rate_us_Feedback_prompt = form });
        FillRating(prompt["Panel"], game, rating);
        FillForm(form["Panel"], game, rating);
        return rating;
    }

    private static void FillRating(SceneObject panel, RunningGame game, RatingPrompt rating)
    {
        panel.AddTitle("title", game, RateUs);
        panel.AddCaption("question", game, Question, new(0, 1.7f), new(8.2f, 0.8f), Styles.Body(0.46f));
        panel.AddPicture("well", "ui/inset", new(0, 0.1f), new(8.2f, 1.9f));
        for (var number = 1; number <= RatingPrompt.MostStars; number++)
        {
            // The star is declared inside the loop, so each tap handler captures its own.
            // Subtracting 3 centres a row of five: star 1 stands at x = -3.04, star 3 at 0, star 5
            // at 3.04. With another number of stars the row would sit off centre.
            var star = panel.AddPicture($"{number}", "ui/star_empty", new(1.52f * (number - 3), 0.12f), new(1.35f));
            star.Attach(new Button(new(1.5f), () => rating.rateUsStarsTap(star)) { Spring = 0.1f });
            // The full star lies hidden over the empty one, so lighting a star means showing this
            // child, not changing the picture beneath.
            star.AddPicture("fill", "ui/star", size: new(1.42f)).Moving(fill => Motions.PopIn(fill, 0.15f + 0.04f * number)).Hide();
        }
        panel.AddButton("later", game, Later, new(-2, -1.8f), rating.rate_later_fn, Tone.Blue);
        // The handler looks the button up by name when clicked, since the button does not exist
        // while its own handler is being written. The shake belongs to the label alone, so the
        // button itself stays still.
        panel.AddButton("yes", game, Submit, new(2, -1.8f), () => rating.rate_yes_fn(panel["yes"]))["Label"].Moving(Motions.Shake);
    }

    private static void FillForm(SceneObject panel, RunningGame game, RatingPrompt rating)
    {
        // The component is attached to the window, not to its panel, so the submit handler must
        // search this same object.
        var form = panel.Parent!;
        panel.AddTitle("title", game, Feedback);
        panel.AddCloseButton(rating.feedBack_close);
        panel.AddCaption("invitation", game, Invitation, new(0, 2.5f), new(9.4f, 0.7f), Styles.Body(0.46f));

        var size = new Vector2(9.6f, 3.4f);
        var box = panel.AddPicture("mail_box", "ui/inset", new(0, 0.3f), size);
        // The text area is 8.9 by 2.9 within a box of 9.6 by 3.4, which leaves a margin of 0.35 at
        // the sides and 0.25 above and below.
        var typed = box.AddLabel("Label", "", default, size - new Vector2(0.7f, 0.5f), Styles.Body(0.38f, TextAlign.TopLeft));
        var pencil = box.AddPicture("pencil", "ui/pencil", new(4.55f, -1.45f)).Hidden();
        box.Attach(new TextBox(size, typed.Get<Label>(), rateUs_feedBack.Placeholder, LongestMessage) { FocusMark = pencil });

        // The component is attached only at the end of this method, so the handler fetches it at
        // click time.
        var submit = panel.AddButton("rate_submit", game, Submit, new(0, -2.65f), () => form.Get<rateUs_feedBack>().SendEmail(panel["rate_submit"]));
        // Starts hidden, and shares its place above the button with the label below; the two would
        // overlap if both showed text.
        submit.AddCaption("feedBackText", game, NothingWritten, new(0, 0.86f), new(8, 0.5f), new(0.34f, Styles.Red)).Moving(Motions.Shake).Hide();
        var submitting = submit.AddLabel("submitText", "", new(0.5f, 0.86f), new(3, 0.5f), Styles.Body(0.34f, TextAlign.Left));
        form.Attach(new rateUs_feedBack(game) { rate_us_prompt_new = rating.rate_us_prompt, submitting_text = submitting.Get<Label>() });
    }
}
