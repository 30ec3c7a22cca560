/*
 * Lists the city resort's outfits, the data from which Dolls and Pieces make its guests and staff.
 * The table is built once, when the class is first used, and an Outfit cannot be changed
 * afterwards, so one outfit can dress several dolls. Many names recur from the beach with other
 * builds and colours, but the two tables are independent and a change in one does not reach the
 * other. The heroine has the same build, skin, hair and hat in both, with only her clothes
 * differing, so a change to her looks has to be made twice.
 */
using static Corvantis.Game.Scenes.Figures.Build;
using static Corvantis.Game.Scenes.Figures.Dyes;
using static Corvantis.Game.Scenes.Figures.Wardrobe;

namespace Corvantis.Game.Scenes.Figures;

/// <summary>The people of the city resort, one a line: name, build, skin, hair, top, bottom and extras.</summary>
internal static class CityWardrobe
{
    /// <summary>
    /// One colour can reach several pieces. For edgar among the singles, Camel, the colour of the
    /// top, is offered to body, arms, legs, hair and hat, and Wine, its trim, to body, arms and
    /// moustache; Charcoal goes to trousers and body, Cocoa to the shoes, Slate to the trilby. A
    /// skirt takes the bottom's colour and the top's trim, so nikki's pencil skirt among the
    /// singles is Purple with White. The heroine needs body/bellhop_front and body/bellhop_back,
    /// because Dolls builds both her views, while the receptionist is drawn from the front only.
    /// </summary>
    public static Wardrobe People { get; } = new()
    {
        Singles =
        [
            Woman("kari", Slim, Fair, new("long", Blond), new("bodice", "puffed", Pink, White), new("pumps", Pink, Red, "spotted")),
            Man("oliver", Average, Peach, new("parted", Chestnut), new("suit", "long", Blue, Red), new("trousers", Navy, Cocoa)),
            Man("walter", Stout, Peach, new("balding", Silver), new("waistcoat", "shirt", Green, Yellow), new("trousers", Cocoa, Charcoal), "moustache"),
            Woman("nikki", Tall, Deep, new("afro", Black), new("blouse", "short", Yellow, White), new("boots", Purple, Wine, "pencil"), "earring"),
            Man("finn", Small, Fair, new("spiky", Ginger), new("hoodie", "long", Lime, White), new("jeans", Blue, Red), "freckles"),
            Woman("milie", Stooped, Fair, new("perm", Silver), new("cardigan", "long", Lilac, White), new("pumps", Purple, Cocoa, "long"), "glasses"),
            Man("ravi", Tall, Olive, new("quiff", Black), new("jacket", "long", Orange, White), new("jeans", Charcoal, Teal)),
            Woman("shiwi", Slim, Tan, new("bob", Black), new("trench", "long", Teal, Cream), new("boots", Teal, Charcoal), hat: ("beret", Red)),
            Man("gus", Stout, Tan, new("parted", Auburn), new("braces", "short", Red, Navy), new("trousers", Slate, Cocoa), "beard"),
            Woman("peppy", Small, Brown, new("puffs", Black), new("dungarees", "short", Pink, White), new("jeans", Sky, Yellow)),
            Man("marcus", Tall, Deep, new("curls", Black), new("jumper", "long", Sky, Navy), new("trousers", Camel, Cocoa), "glasses"),
            Woman("lily", Average, Peach, new("plaits", Ginger), new("scarf", "long", Green, Yellow), new("jeans", Navy, White), "freckles", hat: ("beanie", Purple)),
            Man("edgar", Average, Fair, new("parted", Grey), new("trench", "long", Camel, Wine), new("trousers", Charcoal, Cocoa), "moustache", hat: ("trilby", Slate)),
            Woman("kappy", Stout, Brown, new("bun", Black), new("bodice", "puffed", Orange, Cream), new("pumps", Teal, Wine, "flared"), "earring"),
            Man("maximilian", Stout, Peach, new("parted", Silver), new("tycoon", "gloved", Purple, Gold), new("trousers", White, Gold), "star_glasses", hat: ("top_hat", Purple)) with { Glitters = true },
        ],
        SofaGuests =
        [
            Woman("lily", Slim, Peach, new("ponytail", Auburn), new("blouse", "puffed", Sky, White), new("pumps", Navy, Red, "flared")),
            Man("hugo", Stout, Brown, new("balding", Grey), new("jumper", "long", Wine, Cream), new("trousers", Slate, Cocoa), "glasses"),
            Woman("kari", Stooped, Deep, new("perm", Grey), new("cardigan", "long", Coral, Cream), new("pumps", Navy, Charcoal, "long"), hat: ("cloche", Teal)),
            Man("theo", Small, Tan, new("curls", Chestnut), new("jacket", "long", Blue, Yellow), new("socks", Camel, Green), hat: ("cap", Red)),
            Woman("nikki", Tall, Fair, new("bob", Ginger), new("trench", "long", Purple, Yellow), new("boots", Purple, Cocoa), "glasses"),
            Man("jun", Slim, Peach, new("spiky", Black), new("hoodie", "long", Yellow, Charcoal), new("jeans", Charcoal, White)),
            Woman("shiwi", Average, Olive, new("long", Black), new("bodice", "puffed", Green, Gold), new("pumps", Green, Gold, "long"), "earring"),
            Man("barnaby", Stooped, Fair, new("balding", Silver), new("braces", "long", Sky, Red), new("trousers", Cocoa, Charcoal), "beard"),
            Woman("peppy", Small, Fair, new("plaits", Blond), new("blouse", "puffed", Lilac, White), new("boots", Purple, Pink, "spotted"), hat: ("bow", Pink)),
            Man("andre", Tall, Brown, new("afro", Chestnut), new("suit", "long", Cream, Teal), new("trousers", Cream, Cocoa), "sunglasses"),
            Woman("milie", Stout, Tan, new("bob", Chestnut), new("scarf", "long", Blue, Orange), new("boots", Slate, Wine, "pencil")),
            Man("pierre", Slim, Peach, new("quiff", Blond), new("sailor", "long", White, Navy), new("trousers", Red, Charcoal), "moustache", hat: ("beret", Charcoal)),
            Woman("kappy", Slim, Deep, new("ponytail", Black), new("jacket", "long", Pink, White), new("jeans", Blue, White), "earring"),
        ],
        Couples =
        [
            Man("arthur", Tall, Fair, new("quiff", Chestnut), new("suit", "long", Charcoal, Pink), new("trousers", Charcoal, Cocoa)),
            Woman("kari", Average, Brown, new("long", Chestnut), new("bodice", "puffed", Yellow, White), new("pumps", Yellow, Teal, "spotted")),
            Man("otto", Stout, Sunburnt, new("balding", Ginger), new("waistcoat", "shirt", Navy, Red), new("trousers", Slate, Cocoa), "beard", hat: ("trilby", Green)),
            Woman("milie", Slim, Fair, new("bun", Grey), new("trench", "long", Wine, Cream), new("pumps", Wine, Charcoal, "pencil"), "glasses"),
            Man("kofi", Average, Deep, new("curls", Black), new("hoodie", "long", Teal, Orange), new("jeans", Camel, Orange), "beard", hat: ("beanie", Orange)),
            Woman("nikki", Tall, Peach, new("long", Pink), new("jacket", "long", Charcoal, Aqua), new("boots", Purple, Charcoal, "flared")),
            Man("sam", Small, Olive, new("parted", Black), new("dungarees", "long", Yellow, Red), new("jeans", Green, Cocoa), "glasses"),
            Woman("lily", Tall, Tan, new("bob", Blond), new("scarf", "long", White, Red), new("boots", Navy, Red, "pencil"), "sunglasses", hat: ("cloche", Navy)),
        ],
        Heroine = Woman("vavade", Average, Peach, new("ponytail", Chestnut), new("bellhop", "gloved", Red, Gold), new("boots", Red, Charcoal, "flared"), hat: ("pillbox", Red)),
        Receptionist = Woman("grace", Tall, Brown, new("bun", Black), new("concierge", "long", Navy, Gold), new("pumps", Navy, Charcoal, "pencil"), "earring"),
    };
}
