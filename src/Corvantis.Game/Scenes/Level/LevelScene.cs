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
    private const int LuggageKinds = 6;

    public static void Build(SceneObject root, RunningGame game, Resort resort)
    {
        var level = new LevelContext(game, resort);
        var props = new ResortProps(resort);
        var ways = resort == Resort.City ? Walkways.City : Walkways.Beach;

        TutorialHints.Build(root.Add("tutorial"), level, props.Plan, ways);
        props.AddScenery(root);
        foreach (var (name, pieces) in props.Plan.Decorations.Where(decoration => decoration.Key != "sofa"))
            props.AddDecoration(root, name, pieces).Attach(new resort_dec_upgrade(level, name));
        var servicePoints = new ServicePoints(level, props).AddTo(root, ways);

        WaypointNetwork.Build(root, level, props.Plan, ways);
        var manager = AddCustomerManager(root, level, props.Plan, ways);
        var player = AddPlayer(root, level, ways);
        AddCartPanel(root, level, player);
        if (manager is resort2_customer_manager beach)
            AddExitCounter(root, level, props, beach, player);

        HudBuilder.Build(root.Add("UI Root"), level, servicePoints);
    }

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
            drink2_imgs = [.. Enumerable.Range(1, Resort.TopUpgrade).Select(upgrade => plan.Food(5, upgrade))],
            cash_img = "items/cash",
            invoice_img = "items/key",
        };
        return root.Add("customer_manager")
            .With(Level_manager_resort.For(level.Resort, level.Game.Chance))
            .Attach(level.Resort == Resort.City ? new resort_customer_manager(level, stock) : new resort2_customer_manager(level, stock));
    }

    private static SceneObject AddPlayer(SceneObject root, LevelContext level, Walkways ways)
    {
        var player = root.Add("Player", ways.PlayerStart).InLayer(Layers.Floor);
        player.SortsAsOne = true;
        var p_img = player.Add("p_img").InLayer(Layers.Floor);
        Dolls.Heroine(p_img, level.Resort);
        p_img["cart"].SortsAsOne = true;

        return player
            .With(new resort_player(level) { room_black_screen = AddRoomChoiceShade(root) })
            .With(new resort_wayPointMover(level))
            .With(new PlayerPoses(level)
            {
                p_img = p_img,
                Trolleys = [.. Enumerable.Range(1, Resort.TopUpgrade).Select(cart => ((Picture)$"figures/cart{cart}_front", (Picture)$"figures/cart{cart}_back"))],
                hand_full_anim = AddHandsFullSignal(player),
            })
            .With(new LiftStep(p_img, p_img["cart"]))
            .With(new ArrivalActions(level, ways.StanceAtCarpet))
            .With(new PlayerLiftRider(level, p_img) { p_img_plus_child = p_img["cart"].Children });
    }

    private static SceneObject AddRoomChoiceShade(SceneObject root)
    {
        var shade = root.AddShade("room_black_screen").InLayer(Layers.RoomChoice).Hidden();
        return shade.With(new Animator(new Clip("dim", 0.2f, t => shade.Opacity = 0.55f * t)) { IgnoresTimeScale = true });
    }

    /// <summary>The trolley and a no-entry sign float up over the player's head.</summary>
    private static SceneObject AddHandsFullSignal(SceneObject player)
    {
        var signal = player.Add("hand_full_anim", new(0, 2.45f)).InLayer(Layers.Marks);
        Float("anim_1", "move_up", "figures/cart1_front", -0.56f);
        Float("anim_2", "move_up2", "ui/no_entry", 0.56f);
        return signal;

        void Float(string name, string state, Picture picture, float x)
        {
            var sign = signal.AddPicture(name, "ui/bubble").Hidden();
            sign.AddPicture("picture", picture, size: new(0.82f));
            sign.Attach(new Animator(new Clip(state, 1.8f, t =>
            {
                sign.Position = new(x, 0.4f * Ease.Out(t));
                sign.Scaled(Ease.Overshoot(Ease.Between(0, 0.12f, t)));
                sign.Opacity = 1 - Ease.Between(0.7f, 1, t);
            })));
        }
    }

    private static void AddCartPanel(SceneObject root, LevelContext level, SceneObject player)
    {
        const float SlotSpacing = 0.88f;
        var holder = root.Add("player_cart_panel", new(0, -4.88f)).InLayer(Layers.Hud);
        holder.Attach(new resort_cart_slider(level)
        {
            cart_panels = [.. Enumerable.Range(1, Resort.TopUpgrade).Select(AddPanel)],
            tap_box = "ui/slot_tap",
            untap_box = "ui/slot_untap",
            player_cart_img = [.. player["p_img/cart"].Children.OrderBy(load => load.Name, StringComparer.Ordinal).Select(load => load.Get<Sprite>())],
        });

        SceneObject AddPanel(int upgrade)
        {
            var slots = resort_counter_details.CapacityOf(upgrade);
            var panel = holder.AddPicture($"cart_panel{upgrade}", "ui/cart_panel", new(0, -0.04f), new(slots * SlotSpacing + 0.34f, 1.14f)).Hidden();
            for (var slot = 1; slot <= slots; slot++)
            {
                panel.AddPicture($"cart_item{slot}", "ui/slot", new((slot - (slots + 1) / 2f) * SlotSpacing, 0.02f))
                    .With(new TapArea(new(SlotSpacing - 0.01f, 0.95f))).With(new cart_item_press(level, slot))
                    .AddPicture($"base{slot}", null).Hidden()
                    .AddPicture("picture", null, size: new(0.66f));
            }
            return panel;
        }
    }

    private static void AddExitCounter(SceneObject root, LevelContext level, ResortProps props, resort2_customer_manager manager, SceneObject player)
    {
        var counter = props.AddExitCounter(root, "exit9");
        ServicePoints.MakeTappable(counter, new resort2_exit_counter(level, counter["cashier"]), new(1.2f, 1.5f), new(0, 0.7f), marksAt: new(0, 1.9f));
        root.Add("coin_place_collect", counter.Position + new Vector2(-0.6f, 1.3f));

        // It takes in the head of the queue with its bubble, and the cashier.
        root.Add("bill", resort2_customer_manager.SlotOf(0)).With(new TapArea(new(2f, 2.4f), new(0.55f, 1.1f))).With(new resort2_Collect_Bill(manager));

        var bill_img = player.AddPicture("bill_img", "items/cash", new(0, 2.5f)).InLayer(Layers.Marks).Hidden();
        player.Attach(new ExitCounterActions(level, bill_img));
    }
}
