/*
 * Holds the story's dialogue and its two captions, each as one Phrase with a text per language.
 * The story scene writes them once, on its first frame, in the language of the game, and matches
 * dialogue lines to panels by position alone. Portuguese is filled in from the Spanish text by
 * SpanishForPortuguese, except for the skip caption, which brings its own. Nothing here changes
 * after it has been built.
 */
using Corvantis.Game.Shell;

namespace Corvantis.Game.Story;

/// <summary>What Uncle Bob and Vavade say, in turn, and the story's two captions.</summary>
public static class StoryTexts
{
    public static IReadOnlyList<Phrase> Lines { get; } =
    [
        SpanishForPortuguese(new(
            english: "Hi, Vavade. How are you ?",
            german: "Hallo, Vavade. Wie geht es dir ?",
            france: "Salut, Vavade. Comment allez-vous ?",
            spanish: "Hola, Vavade. Cómo estás ?",
            italian: "Ciao, Vavade. Come stai ?",
            russian: "Привет, Вавейд. Как дела ?",
            korean: "안녕, 바베이드. 잘 지냈어요?",
            japenese: "こんにちは、ヴァヴェイド。 お元気ですか ？")),
        SpanishForPortuguese(new(
            english: "Hello Uncle Bob, I'm good. How about you ?",
            german: "Hallo Onkel Bob, ich bin gut Wie ist es mit Ihnen ?",
            france: "Bonjour Oncle Bob, je suis bon. Et vous ?",
            spanish: "Hola tío Bob, estoy bien. Qué hay de tí ?",
            italian: "Ciao Zio Bob, sto bene. E tu ?",
            russian: "Привет дядя Боб, я в порядке. Как насчет тебя ?",
            korean: "안녕하세요, Bob, 삼촌. 너는 어때 ?",
            japenese: "こんにちはおじさん、私は良いです。 あなたはどう ？")),
        SpanishForPortuguese(new(
            english: "I'm not that good.",
            german: "Ich bin nicht so gut",
            france: "Je ne suis pas si bon.",
            spanish: "No soy tan bueno",
            italian: "Non sono così bravo.",
            russian: "Я не настолько хорош.",
            korean: "나는 그렇게 좋지 않다.",
            japenese: "私はそれほど良いことではない.")),
        SpanishForPortuguese(new(
            english: "Why? what happened ?",
            german: "Warum? Was ist passiert ?",
            france: "Pourquoi? Qu'est-il arrivé ?",
            spanish: "¿Por qué? que pasó ?",
            italian: "Perché? quello che è successo ?",
            russian: "Зачем? что случилось ?",
            korean: "왜? 무슨 일이야?",
            japenese: "どうして？ 何が起こった ？")),
        SpanishForPortuguese(new(
            english: "Nowadays, my business is in loss. So I'm thinking to shutdown my business.",
            german: "Heutzutage ist mein Geschäft in Verlust. Also denke ich, um mein Geschäft abzuschalten.",
            france: "Aujourd'hui, mon entreprise est en perte. Je pense donc à arrêter mon entreprise.",
            spanish: "Hoy en día, mi negocio está en la pérdida. Así que estoy pensando en apagar mi negocio.",
            italian: "Al giorno d'oggi, la mia azienda è in perdita. Così sto pensando di spegnere la mia attività.",
            russian: "В настоящее время мой бизнес находится в убытке. Поэтому я думаю закрыть мой бизнес.",
            korean: "요즘에는 사업이 손실되고 있습니다. 그래서 저는 사업을 중단 할 생각입니다.",
            japenese: "今日、私のビジネスは失われています。 だから私は私のビジネスを停止することを考えている.")),
        SpanishForPortuguese(new(
            english: "Oh!    sad to hear, As i am done with my graduation. I can help you in your business.",
            german: "Oh!  Traurig zu hören, wie ich mit meinem Abschluss gemacht werde. Ich kann Ihnen in Ihrem Geschäft helfen.",
            france: "Oh!    Triste d'entendre, Comme je suis fait avec mon diplôme. Je peux vous aider dans votre entreprise..",
            spanish: "Oh!   Triste al oír, Como estoy hecho con mi graduación. Puedo ayudarle en su negocio.",
            italian: "Oh!   triste sentire, come mi sono fatto con la mia laurea. Mi può aiutare nel vostro business.",
            russian: "Ой!    Грустно слышать, Как я закончил с моим окончанием. Я могу помочь вам в вашем бизнесе.",
            korean: "오!    슬픈 듣고, 나는 내 졸업식을 마쳤다..나는 당신을 도울 수있다..",
            japenese: "ああ！   聞いて悲しい、私は私の卒業しているように. 私はあなたのビジネスであなたを助けることができます.")),
        SpanishForPortuguese(new(
            english: "Thankyou, good to hear that you want to help me, will hope to manage everything soon.",
            german: "Danke, gut zu hören, dass du mir helfen willst, wird hoffen, alles bald zu bewältigen.",
            france: "Merci, bon d'entendre que vous voulez m'aider, espérons pouvoir tout gérer bientôt.",
            spanish: "Gracias, bueno escuchar que quieres ayudarme, espero poder manejar todo pronto.",
            italian: "Grazie, bello sentire che si vuole aiutare me, spera di gestire il tutto al più presto.",
            russian: "Спасибо, приятно слышать, что вы хотите мне помочь, надеюсь скоро все обойти.",
            korean: "고마워요, 당신이 나를 도와주고 싶다는 소식을 듣고, 곧 모든 것을 관리하기를 희망합니다..",
            japenese: "ありがとう、あなたが私を助けたいと聞いて、すぐにすべてを管理することを望む.")),
        SpanishForPortuguese(new(
            english: "Hope for the best.",
            german: "Auf das Beste hoffen.",
            france: "Espoir pour le meilleur.",
            spanish: "Espero lo mejor",
            italian: "Sperare il meglio.",
            russian: "Надеюсь на лучшее.",
            korean: "최선의 희망.",
            japenese: "最善の結果を期待します.")),
        SpanishForPortuguese(new(
            english: "Come,  Let me show you our Supermarket Business.",
            german: "Kommen Sie, lassen Sie mich Ihnen unsere Supermarkt-Geschäft zeigen.",
            france: "Venez, laissez-moi vous montrer nos affaires de supermarché.",
            spanish: "Ven, déjame mostrarte nuestro negocio de supermercados.",
            italian: "Vieni, Lascia che ti mostri il nostro supermercato business.",
            russian: "Ну, позвольте мне показать вам наш бизнес в супермаркете.",
            korean: "와,  우리 슈퍼마켓 사업을 보여 드리죠.",
            japenese: "さあ、スーパーマーケット事業を見せてあげましょう.")),
    ];

    /// <summary>
    /// Written to the scene's own caption object and not to a panel, so it stays outside Lines,
    /// where it would shift the pairing. Going through SpanishForPortuguese, it reads "Pulse para
    /// continuar..." in Portuguese.
    /// </summary>
    public static Phrase TapToContinue { get; } = SpanishForPortuguese(new(
        english: "Tap to continue...",
        german: "Tippen Sie, um fortzufahren...",
        france: "Appuyez pour continuer...",
        spanish: "Pulse para continuar...",
        italian: "Tocca per continuare...",
        russian: "Нажмите, чтобы продолжить...",
        korean: "계속하려면 탭하세요...",
        japenese: "タップして続行する..."));

    /// <summary>
    /// Not passed through SpanishForPortuguese, which would replace "pular" with the Spanish
    /// "omitir". The arguments are named because all of them are strings: two languages swapped by
    /// position would still compile.
    /// </summary>
    public static Phrase Skip { get; } = new(
        english: "SKIP",
        german: "überspringen",
        france: "SAUTER",
        spanish: "omitir",
        italian: "Salta",
        russian: "пропускать",
        korean: "버킷",
        japenese: "スキップ",
        portuguese: "pular");

    /// <summary>
    /// Returns a copy in which only the Portuguese text differs; the phrase passed in stays as it
    /// was. The first line, for example, reads "Hola, Vavade. Cómo estás ?" in both languages. A
    /// Portuguese text given to the phrase would be overwritten without notice, so a line that gets
    /// a real translation must be built without this call, as Skip is.
    /// </summary>
    private static Phrase SpanishForPortuguese(Phrase phrase) => phrase with { portuguese = phrase.spanish };
}
