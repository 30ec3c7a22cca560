/*
 * Holds the tutorial's lines in the same nine-language order as HomeTexts, English first and
 * Portuguese last. They follow the path that HomeTutorial leads: a welcome, the hotel, the first
 * level and, apart from these, the locked beach. The steps are shown and hidden there; this class
 * only supplies words, built once when it is initialised.
 */
using Corvantis.Game.Shell;

namespace Corvantis.Game.Home;

/// <summary>What the tutorial says on the home screen.</summary>
internal static class HomeTutorialTexts
{
    public static Phrase Welcome { get; } = new(
        "Welcome!", "Willkommen!", "Bienvenue !",
        "¡Te damos la bienvenida!", "Ti diamo il benvenuto!", "Добро пожаловать!",
        "환영합니다!", "ようこそ！", "Boas-vindas!");

    /// <summary>
    /// The speaker's name is part of the sentence and is spelled in local script in Russian, Korean
    /// and Japanese, so renaming her means editing all nine wordings.
    /// </summary>
    public static Phrase Greeting { get; } = new(
        "I'm Vavade. Help me turn our little hotel into the finest resort on the island!",
        "Ich bin Vavade. Hilf mir, unser kleines Hotel zum schönsten Resort der Insel zu machen!",
        "Je suis Vavade. Aidez-moi à faire de notre petit hôtel le plus beau de l'île !",
        "Soy Vavade. ¡Ayúdame a convertir nuestro hotelito en el mejor de la isla!",
        "Sono Vavade. Aiutami a fare del nostro piccolo hotel il più bello dell'isola!",
        "Я Вавейд. Помогите мне сделать наш маленький отель лучшим на острове!",
        "저는 바바데예요. 우리의 작은 호텔을 섬 최고의 리조트로 만들게 도와주세요!",
        "わたしはヴァヴァデ。この小さなホテルを島いちばんのリゾートにするのを手伝ってね！",
        "Sou a Vavade. Ajude-me a transformar nosso hotelzinho no melhor resort da ilha!");

    public static Phrase Begin { get; } = new(
        "Let's go!", "Los geht's!", "C'est parti !", "¡Vamos!", "Andiamo!", "Вперёд!", "시작해요!", "はじめよう！", "Vamos lá!");

    /// <summary>
    /// Asks for the tap that home_script.select_mode3 answers by opening the city's levels, after
    /// which the tutorial moves on.
    /// </summary>
    public static Phrase EnterHotel { get; } = new(
        "Tap the hotel to go inside.", "Tippe auf das Hotel, um hineinzugehen.", "Touchez l'hôtel pour y entrer.",
        "Toca el hotel para entrar.", "Tocca l'hotel per entrare.", "Нажмите на отель, чтобы войти.",
        "호텔을 눌러 들어가세요.", "ホテルをタップしよう。", "Toque no hotel para entrar.");

    /// <summary>
    /// The 1 is written into the text. It can be relied on because LevelProgress.ReadFrom forces
    /// the city's first level open, whatever was stored.
    /// </summary>
    public static Phrase PickLevel { get; } = new(
        "Tap level 1 to start your first day.",
        "Tippe auf Stufe 1, um deinen ersten Tag zu beginnen.",
        "Touchez le niveau 1 pour commencer votre première journée.",
        "Toca el nivel 1 para empezar tu primer día.",
        "Tocca il livello 1 per iniziare la tua prima giornata.",
        "Нажмите на уровень 1, чтобы начать первый день.",
        "레벨 1을 눌러 첫날을 시작하세요.",
        "レベル1をタップして初日を始めよう。",
        "Toque no nível 1 para começar seu primeiro dia.");

    /// <summary>
    /// Names no price or condition. The beach hint in HomeTutorial also appears without a pending
    /// tutorial, as long as the beach is closed.
    /// </summary>
    public static Phrase OpenBeach { get; } = new(
        "The beach resort is ready to be unlocked!",
        "Das Strandresort kann freigeschaltet werden!",
        "La station balnéaire peut être débloquée !",
        "¡Ya puedes desbloquear el balneario!",
        "Il resort sulla spiaggia è pronto da sbloccare!",
        "Пляжный курорт уже можно открыть!",
        "해변 리조트를 열 수 있어요!",
        "ビーチリゾートをオープンできるよ！",
        "O resort na praia já pode ser desbloqueado!");
}
