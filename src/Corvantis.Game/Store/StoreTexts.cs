/*
 * Holds the store's wording as shared phrases, each with nine translations. Their order is
 * English, German, French, Spanish, Italian, Russian, Korean, Japanese, Portuguese; position alone
 * tells them apart, so two swapped strings still compile and show the wrong language. A phrase
 * becomes text only where it is displayed, as UpgradeOffer does with InOrEnglish and the game's
 * language, so nothing here is rebuilt when the language changes.
 */
using Corvantis.Game.Shell;

namespace Corvantis.Game.Store;

/// <summary>The words of the store scenes.</summary>
internal static class StoreTexts
{
    /// <summary>
    /// English, French and Portuguese share one word; the repeats must stay, as leaving one out
    /// would move the later languages up a place.
    /// </summary>
    public static readonly Phrase Briefing = new(
        "Briefing", "Anweisung", "Briefing", "Instrucciones", "Riunione", "Брифинг", "요약 보고", "ブリーフィング", "Briefing");

    /// <summary>
    /// The colon is part of each translation, so whatever sets a value beside it must not add
    /// another.
    /// </summary>
    public static readonly Phrase Target = new(
        "Target :", "Ziel :", "Cible :", "Objetivo :", "Bersaglio :", "Цель :", "목표 :", "ターゲット :", "Alvo :");

    public static readonly Phrase Customers = new(
        "Customers :", "Kunden :", "les clients :", "Clientes :", "Clienti :", "Клиенты :", "고객 :", "顧客 :", "clientes :");

    public static readonly Phrase Level = new(
        "Level", "Ebene", "Niveau", "Nivel", "Livello", "Уровень", "수평", "レベル", "Nível");

    public static readonly Phrase Play = new(
        "Play", "Spielen", "Jouer", "Jugar", "Giocare", "Играть", "놀이", "遊びます", "Toque");

    public static readonly Phrase Upgrades = new(
        "Upgrades", "Upgrades", "Mises à jour", "Actualizaciones", "aggiornamenti", "Обновления", "업그레이드", "アップグレード", "Atualizações");

    /// <summary>
    /// Unlike Upgrades, each translation ends in a hyphen, ready for text to follow at once: adding
    /// "2" gives "Upgrade-2".
    /// </summary>
    public static readonly Phrase Upgrade = new(
        "Upgrade-", "Upgrade-", "Surclassement-", "Mejorar-", "aggiornamento-", "Обновить-", "업그레이드-", "アップグレード-", "Atualizar-");

    /// <summary>
    /// UpgradeOffer picks this when the item's name contains "Food", as Food1 does. The 2 is plain
    /// text in all nine strings, so a change to the capacity step has to be made in each of them.
    /// </summary>
    public static readonly Phrase MoreCapacity = new(
        "Upgrade will increase capacity by 2", "Upgrade erhöht die Kapazität um 2", "La mise à niveau augmentera la capacité de 2",
        "La actualización aumentará la capacidad en 2", "L'aggiornamento aumenta la capacità di 2",
        "Модернизация увеличит мощность на 2", "업그레이드하면 용량이 2 씩 증가합니다.", "アップグレードにより容量が2増加します", "O upgrade aumentará a capacidade em 2");

    /// <summary>
    /// The offer's text for items without "Food" in their name, such as room1 or sofa. The 25 is
    /// plain text too: a different profit rate calls for nine edits here.
    /// </summary>
    public static readonly Phrase MoreProfit = new(
        "Upgrade will increase your profit by 25%", "Upgrade erhöht Ihren Gewinn um 25%",
        "La mise à niveau augmentera votre bénéfice de 25%", "La actualización aumentará sus ganancias en un 25%",
        "Aggiornare aumenterà il vostro profitto del 25%", "Обновление повысит вашу прибыль на 25%", "업그레이드하면 수익이 25 % 증가합니다.",
        "アップグレードにより利益が25％増加します", "Upgrade irá aumentar o seu lucro em 25%");

    public static readonly Phrase FinishNow = new(
        "Finish Now", "Beende es jetzt", "terminer à présent", "Termina ahora", "Finisci ora", "Конец Теперь", "끝 지금", "今すぐ終了",
        "Termina agora");

    public static readonly Phrase FinishQuestion = new(
        "Do You Want To Finish Now ?", "Willst du jetzt beenden ?", "Voulez-vous finir maintenant?", "¿Quieres terminar ahora?",
        "Vuoi Finire Ora ?", "Вы хотите закончить сейчас?", "지금 끝내시겠습니까?", "あなたは今終了するのですか？", "Você quer terminar agora?");

    /// <summary>Shown one after another between Play and the level.</summary>
    public static readonly IReadOnlyList<Phrase> Loading =
    [
        new(
            "Opening Market...", "Eröffnungsmarkt...", "Marché d'ouverture...", "Apertura del mercado...", "mercato di apertura...",
            "Открытие рынка...", "시장 개방...", "開店市場...", "Mercado de abertura..."),
        new(
            "Filling store...", "Abfüllungslager...", "Magasin de remplissage...", "Tienda de relleno...", "negozio di riempimento...",
            "Заполнение магазина...", "충진 저장소...", "充填店...", "Loja de enchimento..."),
        new(
            "Loading counters...", "Ladezähler...", "Chargement des compteurs...", "Contadores de carga...", "Caricamento contatori...",
            "Счетчики загрузки...", "로딩 카운터...", "カウンターの読み込み...", "Contadores de carregamento..."),
        new(
            "Getting Ready...", "Fertig werden...", "Se préparer...", "Preparándose...", "Prepararsi...", "Готовиться...", "준비하기...",
            "準備をする...", "Preparando-se..."),
    ];

    public static readonly Phrase NoticeTitle = new(
        "Time to upgrade!", "Zeit zum Ausbauen!", "Place aux améliorations !", "¡Hora de mejorar!", "È ora di migliorare!",
        "Пора улучшать!", "업그레이드할 시간!", "アップグレードしよう！", "Hora de melhorar!");

    /// <summary>
    /// Names no item, so the same words can stand beside whichever pictures a notice level brings.
    /// </summary>
    public static readonly Phrase NoticeText = new(
        "Your next guests will expect this", "Deine nächsten Gäste erwarten das", "Vos prochains clients s'y attendent",
        "Tus próximos huéspedes esperan esto", "I prossimi ospiti se lo aspettano", "Этого ждут ваши следующие гости",
        "다음 손님들이 기대하고 있어요", "次のお客様が期待しています", "Seus próximos hóspedes esperam isto");

    /// <summary>
    /// Goes with the level 1 lesson, where StoreTutorials turns the counters' colliders off before
    /// it shows the hint, so that a tap on a counter does not open an offer instead.
    /// </summary>
    public static readonly Phrase WelcomeHint = new(
        "Welcome to your hotel! Tap here to let the first guests in.",
        "Willkommen in deinem Hotel! Tippe hier, um die ersten Gäste einzulassen.",
        "Bienvenue dans votre hôtel ! Touchez ici pour accueillir les premiers clients.",
        "¡Bienvenido a tu hotel! Toca aquí para recibir a los primeros huéspedes.",
        "Benvenuto nel tuo hotel! Tocca qui per accogliere i primi ospiti.",
        "Добро пожаловать в ваш отель! Нажмите здесь, чтобы принять первых гостей.", "호텔에 오신 것을 환영합니다! 여기를 눌러 첫 손님을 맞이하세요.",
        "あなたのホテルへようこそ！ここをタップして最初のお客様を迎えましょう。", "Bem-vindo ao seu hotel! Toque aqui para receber os primeiros hóspedes.");

    /// <summary>
    /// The counter meant is StoreTutorials.BurgerCounter, number 4, whose TapArea is enabled again
    /// after the counters are turned off. That constant must stay on an item that holds stock, or
    /// the sentence no longer fits.
    /// </summary>
    public static readonly Phrase BurgerHint = new(
        "A counter is never refilled during a level. Tap this one to make it hold more.",
        "Theken werden im Level nie aufgefüllt. Tippe auf diese, damit sie mehr fasst.",
        "Un comptoir n'est jamais regarni pendant un niveau. Touchez celui-ci pour l'agrandir.",
        "Los mostradores no se reponen durante un nivel. Toca este para ampliarlo.",
        "I banconi non si riforniscono durante un livello. Tocca questo per ampliarlo.",
        "Во время уровня прилавки не пополняются. Нажмите на этот, чтобы расширить его.", "레벨 중에는 카운터가 다시 채워지지 않아요. 눌러서 용량을 늘리세요.",
        "レベル中、カウンターは補充されません。タップして容量を増やしましょう。", "Os balcões não são repostos durante um nível. Toque neste para ampliá-lo.");

    /// <summary>
    /// Goes with the second step of the upgrade lesson. OnCounterTapped shows that hint 0.4 seconds
    /// after the tap, and only if the offer opened and the lesson is still pending, so buying or
    /// closing sooner keeps it hidden.
    /// </summary>
    public static readonly Phrase BuyHint = new(
        "Buy the upgrade. It is built while you play.", "Kaufe das Upgrade. Es wird gebaut, während du spielst.",
        "Achetez l'amélioration. Elle se construit pendant que vous jouez.", "Compra la mejora. Se construye mientras juegas.",
        "Compra il miglioramento. Verrà costruito mentre giochi.", "Купите улучшение. Оно строится, пока вы играете.",
        "업그레이드를 구매하세요. 플레이하는 동안 완성됩니다.", "アップグレードを購入しましょう。プレイ中に完成します。", "Compre a melhoria. Ela é construída enquanto você joga.");

    /// <summary>
    /// StoreTutorials clears this lesson's flag before it shows the hint, so the hint comes up once
    /// even if the player leaves without buying; buying the VIP room hides it.
    /// </summary>
    public static readonly Phrase VipHint = new(
        "The VIP room is for sale! A VIP guest pays extra to stay in it.",
        "Das VIP-Zimmer steht zum Verkauf! VIP-Gäste zahlen dort mehr.",
        "La chambre VIP est en vente ! Un client VIP y paie un supplément.",
        "¡La habitación VIP está en venta! Un huésped VIP paga más por ella.",
        "La camera VIP è in vendita! Un ospite VIP paga di più per averla.", "VIP-номер в продаже! VIP-гость платит за него больше.",
        "VIP 객실을 구매할 수 있어요! VIP 손님은 이 방에서 돈을 더 냅니다.", "VIPルームが購入できます！VIPのお客様は追加料金を払ってくれます。",
        "O quarto VIP está à venda! Um hóspede VIP paga mais por ele.");
}
