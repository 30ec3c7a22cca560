/*
 * Holds the words of the tutorial's call-outs, keyed by hint. When the level's tutorial is active,
 * resort_UIManager calls lang_change_tutorial on the first frame, which goes through the whole
 * dictionary and lets each phrase write itself to its call-out in the game's language. With no
 * active tutorial that step is skipped, unlike the HUD's own labels, which are filled in every
 * level. All hints get their words in that one pass, before play moves through them, so showing or
 * dismissing a hint later needs no text work. Nothing here decides which hint is on screen or when
 * it changes.
 */
using Corvantis.Game.Shell;

namespace Corvantis.Game.Levels;

/// <summary>What the city's tutorial hints say, by the hints' names.</summary>
public static class TutorialTexts
{
    /// <summary>
    /// A key is also part of a scene path: "tut_tapKey" becomes "tut_tapKey/call_out/Label" under
    /// the tutorial panel, so a key and its hint object must be renamed together, and a new entry
    /// needs an object with that same inner layout. The order of entries does not affect the
    /// result, since each one writes to its own path. Keys must stay unique by care: with this
    /// index syntax a repeated key throws nothing, and the later phrase silently replaces the
    /// earlier one. Within a phrase the strings go by position up to the named portuguese, so two
    /// swapped languages would still compile.
    /// </summary>
    public static IReadOnlyDictionary<string, Phrase> ByHint { get; } = new Dictionary<string, Phrase>
    {
        ["tut_tapKey"] = new(
            "Allot her a room by tapping on key",
            "Erlauben Sie ihm / ihr ein Zimmer, indem Sie auf den Schlüssel klopfen",
            "Sitque eam per percussoque in cubiculum clavem",
            "Déle una habitación tocando la llave",
            "Assegnargli una stanza toccando la chiave",
            "Отдайте ему номер, нажав на клавишу",
            "열쇠를 두드림으로써 그 / 그녀의 방을 할당하십시오.",
            portuguese: "Aloteie um quarto tocando na chave"),
        ["tut_selectRoom"] = new(
            "select any available room by tapping on it",
            "Wähle jedes verfügbare Zimmer aus",
            "quis locus available select per percussoque in ea",
            "Seleccione cualquier habitación disponible tocando en ella",
            "Seleziona qualsiasi stanza disponibile toccandola",
            "Выберите любую доступную комнату, нажав на нее",
            "사용 가능한 방을 탭하여 선택하십시오.",
            portuguese: "Selecione qualquer sala disponível tocando nela"),
        ["tut_tapLug"] = new(
            "Add luggage in your cart",
            "Gepäck in den Warenkorb legen",
            "Adde impedimentis in plaustro",
            "Añadir equipaje en su carrito",
            "Aggiungi bagagli nel tuo carrello",
            "Добавить багаж в корзину",
            "장바구니에 수하물 넣기",
            portuguese: "Adicione a bagagem no seu carrinho"),
        ["tut_tapRoom1"] = new(
            "Give luggage to your customer waiting outside the room",
            "Geben Sie Gepäck an Ihren Kunden warten außerhalb des Raumes",
            "Da sarcinas tuum expectans elit extra cubiculum",
            "Dé el equipaje a su cliente que espera fuera de la habitación",
            "Dare i bagagli al vostro cliente in attesa fuori dalla stanza",
            "Дайте багаж вашему клиенту, ожидающему снаружи комнаты",
            "방 밖에서 대기하는 고객에게 짐을주십시오.",
            portuguese: "Forneça bagagem ao seu cliente aguardando fora do quarto"),
        ["tut_itemRequest"] = new(
            "Here is your customer's first request .She wants water",
            "Hier ist Ihr Kunde erste Anfrage. Er / sie will Wasser.",
            "Hic est enim mos prius petitionem vult illa aqua.",
            "Aquí está su primera petición del cliente. Él / ella quiere el agua.",
            "Ecco la tua richiesta del cliente. He / She wants water.",
            "Вот ваш первый запрос клиента. Она хочет воды.",
            "고객의 첫 번째 요청이 있습니다. 그는 물을 원합니다.",
            portuguese: "Aqui está o primeiro pedido do seu cliente. Ele / Ela quer água."),
        ["tut_waterTap"] = new(
            "Tap on water counter and add water bottle in your cart",
            "Tippen Sie auf Wasserzähler und fügen Sie Wasserflasche in Ihren Wagen hinzu",
            "Addere aquam et aqua utrem contra ICTUS in in cart",
            "Toque en el mostrador de agua y agregue una botella de agua en su carrito",
            "Toccare il contatore dell'acqua e aggiungere la bottiglia d'acqua nel carrello",
            "Нажмите на счетчик воды и добавьте бутылку воды в корзину.",
            "물 카운터를 탭하고 카트에 물병을 넣으십시오.",
            portuguese: "Toque no balcão de água e adicione garrafa de água no seu carrinho"),
        ["tut_tapRoom2"] = new(
            "Give it to your waiting customer",
            "Geben Sie es Ihrem wartenden Kunden",
            "Da ut mos tuum expectans",
            "Déle a su cliente que espera",
            "Dategli al tuo cliente in attesa",
            "Отдайте его ожидающему клиенту",
            "대기중인 고객에게 제공하십시오.",
            portuguese: "Entregue-o ao seu cliente aguardado"),
        ["tut_collectMoney"] = new(
            "Collect cash from customer",
            "Sammeln Sie Bargeld vom Kunde",
            "Cash Lorem colligunt de",
            "Recoge dinero en efectivo del cliente",
            "Raccogliere denaro dal cliente",
            "Сбор наличных денег у клиента",
            "고객으로부터 현금을 모으십시오.",
            portuguese: "Colete dinheiro do cliente"),
        ["tut_tapGar"] = new(
            "See room is dirty ,pick garbage from outside the room",
            "Sehen Sie das Zimmer ist schmutzig jetzt, wählen Sie Müll außerhalb des Raumes",
            "Vide nunc locus est sordidum, colligunt quisquiliarum ad extra locus",
            "Ver habitación está sucia ahora, recoger basura fuera de la habitación",
            "Vedi la stanza è sporca ora, scelga spazzatura fuori dalla stanza",
            "Смотрите, где сейчас грязная комната, заберите мусор вне комнаты",
            "방이 더러운 것을보고, 방 밖에있는 쓰레기를 줍시다.",
            portuguese: "Veja o quarto agora está sujo, coloque lixo fora do quarto"),
        ["tut_tapDustbin"] = new(
            "Here is dustbin throw garbage in it",
            "Hier ist deine Mülleimer deinen Müll darin werfen",
            "Hic est dustbin projice te in quisquiliarum",
            "Aquí está su basura tirar su basura en ella",
            "Ecco la tua pattumiera che ti butti dentro",
            "Вот твой мусор в твоем мусоре",
            "쓰레기통에 쓰레기를 던지십시오.",
            portuguese: "Aqui está sua lixeira jogue seu lixo nele"),
        ["tut_vipRoom"] = new(
            "Here is VIP customer, Allot it a vip room for extra bonus",
            "Hier ist VIP-Kunde, Allot es ein VIP-Raum für extra Bonus",
            "Hic est Lorem VIP, sitque quod a VIP locus enim extra bonus",
            "Aquí está el cliente VIP, Allot it un cuarto vip para la prima adicional",
            "Qui è cliente VIP, Allot uno spazio vip per un bonus extra",
            "Вот VIP-клиент, выделите его VIP-номер для дополнительного бонуса",
            "여기 VIP 고객이 있습니다. 추가 보너스를위한 VIP 룸을 할당하십시오.",
            portuguese: "Aqui está o cliente VIP, alimente uma sala vip para bônus extra"),
    };
}
