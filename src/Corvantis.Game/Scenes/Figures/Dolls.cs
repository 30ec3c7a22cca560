using Corvantis.Game.Floor;

namespace Corvantis.Game.Scenes.Figures;

/// <summary>How a guest looks.</summary>
public sealed record Outfit(string Name);

/// <summary>The guests of one resort.</summary>
public sealed record Wardrobe(IReadOnlyList<Outfit> Singles, IReadOnlyList<Outfit> SofaGuests, IReadOnlyList<Outfit> Couples)
{
    public static Wardrobe Of(Resort resort) => new(Some(15), Some(13), Some(resort.HasTutorials ? 8 : 8));

    private static Outfit[] Some(int count) => [.. Enumerable.Repeat(new Outfit("kari"), count)];
}

/// <summary>Builds the people of the resorts.</summary>
public static class Dolls
{
    public static void Guest(SceneObject img, Outfit outfit, bool waitsFacingRight)
    {
        img.Add("eye").Hide();
        Animate(img, "front_walk", "back_walk", "counter_wait", "waiting_counter", "room_waiting");
    }

    public static void SeatedGuest(SceneObject sitting, Outfit outfit) => Animate(sitting, "sitting");

    public static void Heroine(SceneObject p_img, Resort resort)
    {
        var cart = p_img.Add("cart").With(new Sprite());
        for (var slot = 1; slot <= 5; slot++)
            cart.Add($"load{slot}").With(new Sprite());
        Animate(p_img, "idle_stand_left", "front_walk_cart", "back_walk_cart", "idle_stand_right", "idle_stand_front", "bill_rec");
    }

    public static void Receptionist(SceneObject body, Resort resort) => Animate(body, "rec_ideal", "receptionist_anim");

    public static void Cashier(SceneObject body) => Animate(body, "idle");

    private static void Animate(SceneObject body, params string[] states) =>
        body.With(new Figure()).With(new Animator([.. states.Select(state => new Clip(state, 1, _ => { }) { Loops = true })]) { Resumes = true });
}
