namespace Corvantis.Game.Platform;

/// <summary>The ad networks, by the ids that the ad server knows them by.</summary>
public enum AdNetwork
{
    Ostrel = 3,
    Zones = 4,
    Placements = 6,
}

/// <summary>How an ad network answers.</summary>
public enum AdSupply
{
    Available,
    DoesNotStart,
    FailsToLoad,

    /// <summary>Reports each failed load twice.</summary>
    FailsToLoadTwice,

    NeverAnswers,
    FailsToShow,
}
