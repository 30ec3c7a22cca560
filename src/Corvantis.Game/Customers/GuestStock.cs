namespace Corvantis.Game.Customers;

/// <summary>Makes a new guest, under the given name, at the entrance.</summary>
public delegate resort_wayHolder GuestTemplate(string name);

/// <summary>What a level scene gives its customer manager: the guests it can make, and the pictures their bubbles show.</summary>
public sealed class GuestStock
{
    /// <summary>The single guests.</summary>
    public required List<GuestTemplate> normal_customer { get; init; }

    /// <summary>The sofa guests, who are also the couples' companions.</summary>
    public required List<GuestTemplate> normal_sofa { get; init; }

    /// <summary>The guests who bring a companion.</summary>
    public required List<GuestTemplate> couple_cutsomers { get; init; }

    /// <summary>The picture of each item code.</summary>
    public required Picture[] total_food_sprite { get; init; }

    /// <summary>The fifth food at each level of its counter.</summary>
    public required IReadOnlyList<Picture> drink2_imgs { get; init; }

    /// <summary>What a guest who waits to pay shows.</summary>
    public required Picture cash_img { get; init; }

    /// <summary>What a guest who is held in the reception queue by a waypoint shows.</summary>
    public required Picture invoice_img { get; init; }
}
