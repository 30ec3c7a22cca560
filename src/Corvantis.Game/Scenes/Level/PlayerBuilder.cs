/*
 * Puts the player together and returns her object. Add creates the Player object that is placed in
 * the world and a child, p_img, that holds the doll and its cart. The components on Player are
 * given references to these parts, so the doll has to be complete first. The helpers add the shade
 * for choosing a room, the hands-full signal and a row of slots for each cart upgrade.
 */
using Corvantis.Game.Floor;
using Corvantis.Game.Scenes.Figures;
using Corvantis.Game.Scenes.Kit;

namespace Corvantis.Game.Scenes.Level;

/// <summary>Builds the player: her doll with its trolley, her signals and the panel that shows her cart.</summary>
internal static class PlayerBuilder
{
    public static SceneObject Add(SceneObject root, LevelContext level, Walkways ways)
    {
        var player = root.Add("Player", ways.PlayerStart).InLayer(Layers.Floor);
        player.SortsAsOne = true;
        // Kept apart from Player so that LiftStep can shrink, fade and shift the doll while
        // Player's own position, which it reads, stays unchanged.
        var p_img = player.Add("p_img").InLayer(Layers.Floor);
        // Has to run before the lookups of "cart" below, which expect the doll's parts to be
        // there.
        Dolls.Heroine(p_img, level.Resort);
        p_img["cart"].SortsAsOne = true;

        player
            .With(new resort_player(level) { room_black_screen = AddRoomChoiceShade(root) })
            .With(new resort_wayPointMover(level))
            .With(new PlayerPoses(level)
            {
                p_img = p_img,
                Trolleys = [.. Enumerable.Range(1, Resort.TopUpgrade).Select(cart => (Trolley.Front(cart), Trolley.Back(cart)))],
                hand_full_anim = AddHandsFullSignal(player),
            })
            .With(new LiftStep(p_img, p_img["cart"]))
            .With(new ArrivalActions(level, ways.StanceAtCarpet))
            .With(new PlayerLiftRider(level, p_img) { p_img_plus_child = p_img["cart"].Children });
        AddCartPanel(root, level, player);
        return player;
    }

    private static SceneObject AddRoomChoiceShade(SceneObject root)
    {
        var shade = root.AddShade("room_black_screen").InLayer(Layers.RoomChoice).Hidden();
        // The shade ends at 0.55 opacity, so the scene stays visible beneath it. The glow at a
        // room's door is one layer above and is not dimmed.
        return shade.With(new Animator(new Clip("dim", 0.2f, t => shade.Opacity = 0.55f * t)) { IgnoresTimeScale = true });
    }

    /// <summary>The trolley and a no-entry sign float up over the player's head.</summary>
    private static SceneObject AddHandsFullSignal(SceneObject player)
    {
        // The holder itself is not hidden; its two signs are, and they run separately named clips,
        // move_up and move_up2.
        var signal = player.Add("hand_full_anim", new(0, 2.45f)).InLayer(Layers.Marks);
        Float("anim_1", "move_up", Trolley.Front(1), -0.56f);
        Float("anim_2", "move_up2", "ui/no_entry", 0.56f);
        return signal;

        void Float(string name, string state, Picture picture, float x)
        {
            var sign = signal.AddPicture(name, "ui/bubble").Hidden();
            sign.AddPicture("picture", picture, size: new(0.82f));
            // Over 1.8 seconds the sign pops up in the first 0.22, rises by 0.4 in all, and fades
            // from 1.26 seconds to the end.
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
        // The loads are sorted by name, character by character, so their order in player_cart_img
        // depends on the names and not on when they were added. A name ending in 10 would come
        // before one ending in 2.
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
            // For 3 slots the panel is 3 * 0.88 + 0.34 = 2.98 wide, which leaves a margin of 0.17
            // at either end.
            var panel = holder.AddPicture($"cart_panel{upgrade}", "ui/cart_panel", new(0, -0.04f), new(slots * SlotSpacing + 0.34f, 1.14f)).Hidden();
            for (var slot = 1; slot <= slots; slot++)
            {
                // Centres the row: 3 slots stand at -0.88, 0 and 0.88. Dividing by 2f matters for
                // even counts, where whole-number division would push the row 0.44 to the right. A
                // tap area is 0.01 narrower than the spacing, so neighbours do not overlap.
                panel.AddPicture($"cart_item{slot}", "ui/slot", new((slot - (slots + 1) / 2f) * SlotSpacing, 0.02f))
                    .With(new TapArea(new(SlotSpacing - 0.01f, 0.95f))).With(new cart_item_press(level, slot))
                    .AddPicture($"base{slot}", null).Hidden()
                    .AddPicture("picture", null, size: new(0.66f));
            }
            // Slot names count from 1, so the capacity is also the number of the last slot.
            AddFullSign(panel[$"cart_item{slots}/base{slots}"]);
            return panel;
        }
    }

    /// <summary>Says why luggage and garbage are left standing. It comes and goes with the last slot's load.</summary>
    private static void AddFullSign(SceneObject lastLoad)
    {
        var sign = lastLoad.AddPicture("full", "ui/bubble", new(0, 1.1f)).Scaled(1.1f).Moving(bubble => Motions.PopIn(bubble));
        sign.AddPicture("cart", "figures/cart1_front", size: new(0.66f));
        sign.AddPicture("no_entry", "ui/no_entry", new(0.32f, 0.32f), new(0.45f));
    }
}
