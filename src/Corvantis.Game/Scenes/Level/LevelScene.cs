/*
 * Assembles a playable level: the tutorial object, scenery, tappable places, walking network,
 * guests, player and finally the HUD. One LevelContext is handed to the parts that have behaviour,
 * and the Resort decides the walkways, the wardrobe and the type of customer manager. The order
 * matters, since the HUD takes the finished list of service points and finds the tutorial by name.
 */
using Corvantis.Game.Customers;
using Corvantis.Game.Floor;
using Corvantis.Game.Levels;
using Corvantis.Game.Scenes.Figures;
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Scenes.Resorts;

namespace Corvantis.Game.Scenes.Level;

/// <summary>The scene in which a level of either resort is played.</summary>
internal static class LevelScene
{
    /// <summary>
    /// Luggage pictures come after the foods and the garbage in total_food_sprite, so kind k stands
    /// at zero-based index Resort.FoodKinds + k. Reordering that list shifts these positions.
    /// </summary>
    private const int LuggageKinds = 6;

    public static void Build(SceneObject root, RunningGame game, Resort resort)
    {
        var level = new LevelContext(game, resort);
        var props = new ResortProps(resort);
        var ways = resort == Resort.City ? Walkways.City : Walkways.Beach;

        TutorialHints.Build(root.Add("tutorial"), level, props.Plan, ways);
        props.AddScenery(root);
        // Sofas are left out here because ServicePoints adds them itself, as places that can be
        // tapped.
        foreach (var (name, pieces) in props.Plan.Decorations.Where(decoration => decoration.Key != "sofa"))
            props.AddDecoration(root, name, pieces).Attach(new resort_dec_upgrade(level, name));
        var servicePoints = new ServicePoints(level, props).AddTo(root, ways);

        WaypointNetwork.Build(root, level, props.Plan, ways);
        // Only a resort other than the city gets a resort2_customer_manager. The type test below
        // relies on that, both to decide on the exit counter and to hand it the manager.
        var manager = AddCustomerManager(root, level, props.Plan, ways);
        var player = PlayerBuilder.Add(root, level, ways);
        if (manager is resort2_customer_manager beach)
            AddExitCounter(root, level, props, beach, player);

        HudBuilder.Build(root.Add("UI Root"), level, servicePoints);
    }

    /// <summary>
    /// Turns the wardrobe's outfits into guest templates. The last entry of Singles becomes the
    /// VIP, so appending an outfit there changes who that is.
    /// </summary>
    private static resort_customer_manager AddCustomerManager(SceneObject root, LevelContext level, ResortPlan plan, Walkways ways)
    {
        var wardrobe = Wardrobe.Of(level.Resort);
        var guests = new GuestBuilder(root.Add("guests"), root.Add("doubles"), level, ways);
        var stock = new GuestStock
        {
            normal_customer = [.. wardrobe.Singles.Select(outfit => guests.Template(outfit, isVip: outfit == wardrobe.Singles[^1]))],
            normal_sofa = [.. wardrobe.SofaGuests.Select(outfit => guests.Template(outfit))],
            couple_cutsomers = [.. wardrobe.Couples.Select(outfit => guests.Template(outfit))],
            total_food_sprite =
            [
                .. Enumerable.Range(1, Resort.FoodKinds).Select(food => plan.Food(food, 1)),
                "items/garbage",
                .. Enumerable.Range(1, LuggageKinds).Select(ServicePoints.LuggagePicture),
            ],
            drink2_imgs = [.. Enumerable.Range(1, Resort.TopUpgrade).Select(upgrade => plan.Food(Items.Drink, upgrade))],
            cash_img = "items/cash",
            invoice_img = "items/key",
        };
        // Attach hands back the component, not the object, so the manager itself is returned. The
        // level manager is on the same object before the customer manager joins it.
        return root.Add("customer_manager")
            .With(Level_manager_resort.For(level.Resort, level.Game.Chance))
            .Attach(level.Resort == Resort.City ? new resort_customer_manager(level, stock) : new resort2_customer_manager(level, stock));
    }

    private static void AddExitCounter(SceneObject root, LevelContext level, ResortProps props, resort2_customer_manager manager, SceneObject player)
    {
        var counter = props.AddExitCounter(root, "exit9");
        ServicePoints.MakeTappable(counter, new resort2_exit_counter(level, counter["cashier"]), new(1.2f, 1.5f), new(0, 0.7f), marksAt: new(0, 1.9f));
        // A child of root, not of the counter, so the counter's position is added by hand.
        root.Add("coin_place_collect", counter.Position + new Vector2(-0.6f, 1.3f));

        // It takes in the head of the queue with its bubble, and the cashier.
        root.Add("bill", resort2_customer_manager.SlotOf(0)).With(new TapArea(new(2f, 2.4f), new(0.55f, 1.1f))).With(new resort2_Collect_Bill(manager));

        // Created before ExitCounterActions, which receives it. It hangs from the player and so
        // moves with her.
        var bill_img = player.AddPicture("bill_img", "items/cash", new(0, 2.5f)).InLayer(Layers.Marks).Hidden();
        player.Attach(new ExitCounterActions(level, bill_img));
    }
}
