/*
 * Holds the beach resort's outfits as data that Dolls turns into figures. Each row goes through
 * Woman or Man into an immutable Outfit, from which a Doll takes its proportions and Pieces its
 * picture names. Styles and colours are both plain strings, so the compiler catches neither a
 * misspelt style nor two swapped arguments; the mistake surfaces as a wrong picture name or dye. A
 * name is no key, since kari stands here in four rows with four looks. Dolls reaches a heroine and
 * a receptionist through Wardrobe.Of, but reads Cashier from this class directly.
 */
using static Corvantis.Game.Scenes.Figures.Build;
using static Corvantis.Game.Scenes.Figures.Dyes;
using static Corvantis.Game.Scenes.Figures.Wardrobe;

namespace Corvantis.Game.Scenes.Figures;

/// <summary>The people of the beach resort, one a line: name, build, skin, hair, top, bottom and extras.</summary>
internal static class BeachWardrobe
{
    /// <summary>
    /// The first row, traced: Slim narrows the trunk to 0.92 and lengthens the legs to 1.04. "long"
    /// gives hair/long_front, hair/long_back and, as it reaches behind the head, hair/long_behind;
    /// "sundress" gives body/sundress_front and body/sundress_back, "bare" arm/bare, "sandals"
    /// leg/sandals and "flared" skirt/flared. Drawn seated, a row needs leg/sandals_seated instead,
    /// and its skirt comes from skirt/seated whatever style is written, so there only the presence
    /// of a skirt counts. Glitters adds three sparkles in Dolls.Guest, while SeatedGuest does not
    /// read it. Couples alternates man and woman in four adjacent pairs.
    /// </summary>
    public static Wardrobe People { get; } = new()
    {
        Singles =
        [
            Woman("kari", Slim, Fair, new("long", Ginger), new("sundress", "bare", Yellow, White), new("sandals", Yellow, Coral, "flared"), "freckles", hat: ("sun_hat", Straw)),
            Man("kai", Average, Tan, new("spiky", Blond), new("aloha", "short", Blue, White), new("shorts", Orange, Cocoa)),
            Man("walter", Stout, Sunburnt, new("balding", Grey), new("tourist", "short", White, Sky), new("socks", Camel, Cocoa), "moustache", hat: ("bucket", Lime)),
            Woman("nikki", Tall, Deep, new("afro", Black), new("halter", "bare", Orange, White), new("sandals", Teal, Gold, "sarong"), hat: ("hibiscus", Pink)),
            Man("finn", Small, Peach, new("curls", Ginger), new("wetsuit", "long", Navy, Lime), new("shorts", Navy, Lime), hat: ("snorkel", Coral)),
            Woman("milie", Stooped, Peach, new("perm", Silver), new("kaftan", "short", Purple, Gold), new("sandals", Purple, Pink, "long"), "glasses", hat: ("visor", Pink)),
            Man("ravi", Tall, Olive, new("quiff", Black), new("vest", "bare", Lime, Orange), new("shorts", Blue, Red), "sunglasses"),
            Woman("peppy", Small, Brown, new("puffs", Black), new("swim_ring", "bare", Pink, Yellow), new("sandals", Pink, Aqua)),
            Man("gus", Stout, Tan, new("parted", Chestnut), new("trunks", "bare", Red, Aqua), new("shorts", Red, Navy), "beard"),
            Woman("shiwi", Slim, Tan, new("bob", Black), new("sailor", "short", White, Red), new("shorts", Navy, Red), hat: ("headband", Red)),
            Man("barnaby", Stooped, Fair, new("parted", Silver), new("sailor", "long", White, Navy), new("trousers", Navy, Cocoa), "beard", hat: ("captain", White)),
            Woman("lily", Tall, Peach, new("ponytail", Blond), new("wetsuit", "long", Purple, Aqua), new("shorts", Purple, Aqua)),
            Man("marcus", Stout, Deep, new("curls", Black), new("wide_aloha", "short", Yellow, Coral), new("shorts", Teal, Cocoa), hat: ("trilby", Straw)),
            Woman("kappy", Average, Olive, new("plaits", Chestnut), new("sundress", "bare", Aqua, White), new("sandals", Aqua, Pink, "spotted"), "earring"),
            Woman("kari", Tall, Tan, new("long", Silver), new("diva", "gloved", Gold, White), new("pumps", Gold, Wine, "long"), "star_glasses", hat: ("crown", Gold)) with { Glitters = true },
        ],
        SofaGuests =
        [
            Woman("lily", Slim, Peach, new("long", Chestnut), new("halter", "bare", Teal, Yellow), new("sandals", Pink, White, "sarong"), hat: ("hibiscus", Yellow)),
            Man("hugo", Stout, Brown, new("balding", Silver), new("wide_aloha", "short", Green, Cream), new("shorts", White, Cocoa), "glasses"),
            Woman("kari", Stout, Fair, new("bob", Auburn), new("kaftan", "short", Sky, White), new("sandals", Sky, Yellow, "long"), hat: ("sun_hat", White)),
            Man("theo", Small, Fair, new("spiky", Chestnut), new("swim_ring", "bare", Blue, Red), new("shorts", Blue, Yellow), "freckles"),
            Woman("nikki", Tall, Brown, new("ponytail", Black), new("vest", "bare", Pink, Yellow), new("socks", Purple, Aqua), hat: ("visor", Aqua)),
            Man("jun", Slim, Peach, new("parted", Black), new("aloha", "short", Coral, Cream), new("shorts", Navy, Cocoa), hat: ("bucket", Sky)),
            Woman("shiwi", Average, Deep, new("bun", Black), new("sundress", "bare", White, Orange), new("sandals", White, Orange, "flared"), "earring"),
            Man("otto", Stout, Sunburnt, new("curls", Blond), new("trunks", "bare", Green, Orange), new("shorts", Green, Blue), "sunglasses"),
            Woman("peppy", Small, Tan, new("plaits", Black), new("sundress", "bare", Lime, White), new("sandals", Lime, Pink, "spotted"), hat: ("bow", Coral)),
            Man("andre", Tall, Deep, new("afro", Black), new("vest", "bare", Yellow, Red), new("shorts", Red, White), "beard"),
            Woman("milie", Stooped, Olive, new("perm", Grey), new("tourist", "short", Pink, White), new("sandals", Teal, White, "pencil"), "sunglasses"),
            Man("diego", Average, Olive, new("quiff", Chestnut), new("wetsuit", "long", Teal, Yellow), new("shorts", Teal, Charcoal), "moustache"),
            Woman("kappy", Slim, Fair, new("bob", Pink), new("swim_ring", "bare", Navy, Aqua), new("sandals", Navy, Coral), hat: ("snorkel", Lime)),
        ],
        Couples =
        [
            Man("arthur", Tall, Fair, new("quiff", Ginger), new("aloha", "short", Purple, Yellow), new("shorts", Cream, Cocoa)),
            Woman("kari", Average, Brown, new("long", Black), new("sundress", "bare", Coral, Cream), new("sandals", Coral, Gold, "long"), hat: ("sun_hat", Straw)),
            Man("edgar", Stooped, Peach, new("balding", Silver), new("wide_aloha", "short", Sky, White), new("socks", Slate, Cocoa), "moustache", hat: ("trilby", White)),
            Woman("milie", Slim, Fair, new("bun", Blond), new("halter", "bare", Blue, White), new("sandals", Yellow, Blue, "sarong"), "sunglasses"),
            Man("kofi", Average, Deep, new("curls", Black), new("sailor", "short", Aqua, White), new("shorts", Orange, White), hat: ("cap", Orange)),
            Woman("nikki", Stout, Tan, new("afro", Auburn), new("kaftan", "short", Green, Yellow), new("sandals", Green, Orange, "long"), "earring", hat: ("headband", Yellow)),
            Man("sam", Small, Olive, new("spiky", Black), new("tourist", "short", Orange, Cream), new("shorts", Green, Navy), "glasses"),
            Woman("lily", Tall, Peach, new("long", Auburn), new("bodice", "bare", White, Navy), new("pumps", Navy, Red, "pencil"), "sunglasses", hat: ("captain", White)),
        ],
        Heroine = Woman("vavade", Average, Peach, new("ponytail", Chestnut), new("hostess", "short", Red, Gold), new("sandals", Red, Gold, "flared"), hat: ("pillbox", Red)),
        Receptionist = Woman("leilani", Tall, Tan, new("long", Black), new("lei", "short", Teal, White), new("sandals", Teal, Gold, "long"), hat: ("hibiscus", Coral)),
    };

    /// <summary>
    /// Stands outside People: Dolls.Cashier takes no resort and reads this property by name. He is
    /// drawn with View.Front alone, so his styles need only front pictures, such as
    /// hair/curls_front and body/apron_front, and "curls" is not among the styles that reach behind
    /// the head. Stout puts his hips at 0.48 * 0.88 = 0.4224 and his shoulders 0.2 * 1.18 = 0.236
    /// to either side. "short" names the one picture, arm/short, that serves both arms; the
    /// banknote is fixed 0.46 below the far shoulder, so another sleeve style must have its hand at
    /// that same place.
    /// </summary>
    public static Outfit Cashier { get; } =
        Man("manu", Stout, Olive, new("curls", Black), new("apron", "short", Orange, Teal), new("shorts", Navy, Cocoa), "moustache", hat: ("visor", Green));
}
