using Corvantis.Game.Scenes.Kit;

namespace Corvantis.Game.Scenes.Figures;

/// <summary>Vavade's trolley "cart" with the pictures "load1" to "load5" on its top. The game chooses all six pictures.</summary>
internal sealed class Trolley
{
    private const float LoadScale = 0.5f;

    /// <summary>How much the top rises towards the back wall for each unit to the right.</summary>
    private const float Slant = 0.12f;

    /// <summary>Where the loads stand, back row first: how far from the handle, and how far up the picture.</summary>
    private static readonly (string Name, float Along, float Height)[] Places =
        [("load4", 0.34f, 0.86f), ("load5", 0.68f, 0.86f), ("load1", 0.18f, 0.66f), ("load2", 0.47f, 0.66f), ("load3", 0.76f, 0.66f)];

    private readonly SceneObject cart;

    public Trolley(SceneObject heroine)
    {
        cart = heroine.AddPicture("cart", Front(1));
        foreach (var place in Places)
            cart.AddPicture(place.Name, null).Scaled(LoadScale);
    }

    public static Picture Front(int level) => $"figures/cart{level}_front";

    public static Picture Back(int level) => $"figures/cart{level}_back";

    /// <summary>Puts the trolley ahead of her; a rattle from −1 to 1 shakes what it carries.</summary>
    public void Place(View view, float rattle)
    {
        var ahead = view == View.Back ? 1 : -1;
        cart.Position = view == View.Back ? new(0.48f, 0.04f) : new(-0.38f, -0.02f);
        for (var i = 0; i < Places.Length; i++)
        {
            var x = ahead * Places[i].Along;
            cart.Children[i].Position = new(x, Places[i].Height + Slant * x);
            cart.Children[i].Rotation = (i % 2 == 0 ? 4 : -4) * rattle;
        }
    }
}
