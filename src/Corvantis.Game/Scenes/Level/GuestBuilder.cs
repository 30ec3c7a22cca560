/*
 * Makes templates that build a complete guest each time they are called with a name. A guest is
 * assembled in order: dolls and bubble, then the service component for the resort, then movement,
 * lift, patience and tapping, and finally the double that walks through doors in its place. Later
 * steps fetch components attached by earlier ones, so the order matters.
 */
using Corvantis.Game.Customers;
using Corvantis.Game.Floor;
using Corvantis.Game.Scenes.Figures;
using Corvantis.Game.Scenes.Kit;

namespace Corvantis.Game.Scenes.Level;

/// <summary>Builds a guest: its doll, its bubble and its patience bar.</summary>
internal sealed class GuestBuilder(SceneObject parent, SceneObject doubles, LevelContext level, Walkways ways)
{
    private const float WalkingSpeed = 5;

    /// <summary>A round of both floors takes the player some 13 s, and tips are lost from a third of this on.</summary>
    private const float SecondsOfPatience = 45;

    /// <summary>How far the bubble's and the bar's pictures are raised to clear hats and hair.</summary>
    private const float Headroom = 0.75f;

    private static readonly BarLook[] Looks =
        [new("ui/face_happy", "ui/patience_happy"), new("ui/face_normal", "ui/patience_normal"), new("ui/face_sad", "ui/patience_sad")];

    /// <summary>
    /// Calling this builds nothing yet: the returned function does so on each call, and hands back
    /// the guest's service component rather than its object.
    /// </summary>
    public GuestTemplate Template(Outfit outfit, bool isVip = false) => name =>
    {
        var guest = parent.Add(name, ways.Doorstep).Scaled(Figure.Scale);
        guest.Tag = resort_wayHolder.Staying;
        var img = guest.Add("img").InLayer(Layers.Floor);
        Dolls.Guest(img, outfit, waitsFacingRight: level.Resort == Resort.Beach);
        var seated = guest.Add("sitting_anim").InLayer(Layers.Floor).Hidden();
        Dolls.SeatedGuest(seated, outfit);
        AddBubble(guest);

        var category = isVip ? "vip" : "";
        // The city gets resort_wayHolder, and any other resort gets resort2_wayHolder.
        var service = guest.Attach(level.Resort == Resort.City
            ? new resort_wayHolder(level) { customer_category = category }
            : new resort2_wayHolder(level) { customer_category = category });
        // PatienceBar takes the Figure of both dolls, so these must be filled before this chain.
        // The tap area starts disabled.
        guest.With(new resort_customer(level, outfit.Name))
            .With(new resort_waymover(level) { movementSpeed = WalkingSpeed })
            .With(new LiftRider(level, "way", img, secondsToStepOut: 0.2f))
            .With(new LiftStep(img))
            .With(new PatienceBar { wait_time = SecondsOfPatience, fillbar = AddBar(guest), Looks = Looks, Figures = [img.Get<Figure>(), seated.Get<Figure>()] })
            .With(new TapArea(new(2.1f, 3.6f), new(0, 1.6f)) { Enabled = false });
        // Comes after the chain because the double looks up the guest's resort_customer.
        AddDouble(guest, outfit);
        return service;
    };

    /// <summary>
    /// The double lives outside the guest and removes itself once the guest is destroyed. Its
    /// holder stays active while only the doll is hidden, so it keeps ticking.
    /// </summary>
    private void AddDouble(SceneObject guest, Outfit outfit)
    {
        var holder = doubles.Add($"{guest.Name}_double");
        var doll = holder.Add("doll").InLayer(Layers.Floor).Hidden();
        Dolls.Walker(doll, outfit);
        var standIn = holder.Attach(new DoorwayDouble(guest.Get<resort_customer>(), doll));
        // Zero seconds leave the depth alone but swap the pictures in the same frame. If img is
        // hidden within reach of the room, depth stays 0, yet the doll is shown at once, with no
        // gap.
        guest["img"].Attach(new ShownWatcher(_ => standIn.Follow(seconds: 0)));
    }

    private static void AddBubble(SceneObject guest)
    {
        // The game narrows the bubble's frame to 0.8 and widens the item's to 1.2; the pictures make up for both.
        var bubble = guest.Add("request_bg", resort_customer.BubblePlace).InLayer(Layers.Bubbles).Hidden();
        // The frame is also mirrored. Dividing by 0.8 below cancels the narrowing: 0.8 × 1.4375
        // gives a balloon 1.15 wide, equal to its height.
        bubble.Scale = new(-0.8f, 1);
        var balloon = bubble.AddPicture("balloon", "ui/bubble", new(0, Headroom));
        balloon.Scale = new(1.15f / 0.8f, 1.15f);
        // PopIn remembers the scale it finds, so the balloon must be scaled first.
        balloon.Attach(Motions.PopIn(balloon, 0.2f));

        // The item lies one layer above the balloon. Its offset is 0.63 / 1.2 = 0.525, which the
        // widening to 1.2 brings back to 0.63.
        guest.Add("request_item", resort_customer.ItemPlace).InLayer(Layers.Bubbles + 1).Hidden().Moving(Motions.FadeIn)
            .Attach(new Sprite("items/key") { Size = new(0.72f), Offset = new(0, (Headroom - 0.12f) / 1.2f) });
    }

    /// <summary>
    /// Track and FrontBar share one foot, at height 0.75 - 0.55 = 0.2, so they overlap. The bar's
    /// own sprite sits 1.04 higher; it and FrontBar start without a picture.
    /// </summary>
    private static SceneObject AddBar(SceneObject guest)
    {
        var foot = new Vector2(0.36f, Headroom - 0.55f);
        var bar = guest.Add("CustomerBar").InLayer(Layers.Bubbles).Hidden().Moving(Motions.FadeIn);
        bar.Attach(new Sprite { Offset = foot + new Vector2(0, 1.04f) });
        bar.AddPicture("track", "ui/patience_track", foot);
        bar.AddPicture("FrontBar", null, foot);
        return bar;
    }
}
