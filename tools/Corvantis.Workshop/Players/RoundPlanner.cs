using Corvantis.Game.Floor;
using Corvantis.Game.Scenes.Resorts;

namespace Corvantis.Workshop.Players;

/// <summary>What a guest who is kept waiting too long costs, against each second that the round takes.</summary>
internal sealed record Priorities(float CostOfUnease, float CostOfASecond);

/// <summary>Finds a good order for the errands by trying the most promising orders a stop at a time.</summary>
internal sealed class RoundPlanner(IReadOnlyList<Errand> errands, SceneObject dustbin, int capacity, Priorities priorities)
{
    private const int OrdersKept = 40;
    private const float WalkingSpeed = 4.5f;
    private const float SecondsInLift = 1.5f;
    private const float SecondsRoundSofas = 0.5f;
    private const float SecondsPerStop = 0.15f;
    private const float CostOfGivingUp = 60;
    private const float WeightOfGarbage = 0.7f;

    /// <summary>The place to go to first; null when nothing can be done.</summary>
    public SceneObject? FirstStop(SceneObject from, List<string> cart)
    {
        var spare = new List<string>(cart);
        var loaded = errands.Index().Where(entry => entry.Item.Item is { } item && spare.Remove(item)).Sum(entry => 1 << entry.Index);
        List<Round> rounds = [new(null, Spot.Of(from), Loaded: loaded, Load: cart.Count, Garbage: cart.Count(item => item == FloorView.Garbage))];
        Round? best = null;
        while (rounds.Count > 0)
        {
            List<Round> longer = [];
            foreach (var round in rounds)
            {
                var before = longer.Count;
                longer.AddRange(Continuations(round));
                if (longer.Count == before && (best is null || Outlook(round) < Outlook(best)))
                    best = round;
            }
            rounds = [.. longer.OrderBy(Outlook).DistinctBy(round => (round.At, round.Done, round.Loaded, round.Garbage)).Take(OrdersKept)];
        }
        return best?.First;
    }

    /// <summary>The heroine goes round by the lift, or the end of the sofas, on her destination's side.</summary>
    private static float SecondsBetween(Spot from, Spot to)
    {
        if (from.Lane == to.Lane)
            return MathF.Abs(from.X - to.X) / WalkingSpeed + SecondsPerStop;
        var turnAt = to.IsReachedFromLeft ? -Building.LiftX : Building.LiftX;
        var ride = from.Lane == Lane.Upstairs || to.Lane == Lane.Upstairs ? SecondsInLift : 0;
        var lounge = from.Lane == Lane.Lounge || to.Lane == Lane.Lounge ? SecondsRoundSofas : 0;
        return (MathF.Abs(from.X - turnAt) + MathF.Abs(to.X - turnAt)) / WalkingSpeed + ride + lounge + SecondsPerStop;
    }

    private float CostOf(Errand errand, float seconds) =>
        errand.Weight * seconds + (seconds > errand.Deadlines.Uneasy ? priorities.CostOfUnease : 0) + MathF.Max(seconds - errand.Deadlines.GivesUp, 0) * CostOfGivingUp;

    private IEnumerable<Round> Continuations(Round round)
    {
        var hasRoom = round.Load < capacity;
        if (round.Garbage > 0)
        {
            var binned = round.GoingTo(dustbin);
            yield return binned with { Garbage = 0, Load = round.Load - round.Garbage, Cost = round.Cost + WeightOfGarbage * binned.Seconds };
        }
        foreach (var (index, errand) in errands.Index().Where(entry => !Round.Has(round.Done, entry.Index)))
        {
            var bit = 1 << index;
            if (errand.Item is not null && !Round.Has(round.Loaded, index))
            {
                if (hasRoom && errand.Source is { } source)
                    yield return round.GoingTo(source) with { Loaded = round.Loaded | bit, Load = round.Load + 1 };
            }
            else if (hasRoom || !errand.LeavesGarbage)
            {
                var there = round.GoingTo(errand.Place, errand.NotBefore);
                var garbage = errand.LeavesGarbage ? 1 : 0;
                yield return there with
                {
                    Done = round.Done | bit,
                    Load = round.Load + garbage - (errand.Item is null ? 0 : 1),
                    Garbage = round.Garbage + garbage,
                    Cost = round.Cost + CostOf(errand, there.Seconds),
                };
            }
        }
    }

    /// <summary>The cost so far, and that of each open errand if it were done next.</summary>
    private float Outlook(Round round)
    {
        var cost = round.Cost + priorities.CostOfASecond * round.Seconds + (round.Garbage > 0 ? WeightOfGarbage * (round.Seconds + SecondsBetween(round.At, Spot.Of(dustbin))) : 0);
        for (var index = 0; index < errands.Count; index++)
        {
            if (Round.Has(round.Done, index))
                continue;
            var errand = errands[index];
            var fetched = errand.Source is { } source && !Round.Has(round.Loaded, index) ? round.GoingTo(source) : round;
            cost += CostOf(errand, fetched.GoingTo(errand.Place, errand.NotBefore).Seconds);
        }
        return cost;
    }

    private enum Lane { Upstairs, Lobby, Lounge }

    /// <summary>Where something is, as far as walking to it goes.</summary>
    private readonly record struct Spot(Lane Lane, float X, bool IsReachedFromLeft)
    {
        public static Spot Of(SceneObject place)
        {
            var x = place.WorldPosition.X;
            return place.Name switch
            {
                ['r', 'o', 'o', 'm', ..] => new(Lane.Upstairs, x, x < 0),
                ['s', 'o', 'f', 'a', ..] => new(Lane.Lounge, x, place.Name == resort_sofa.First),

                // The way to the carpet leads past all the counters on its side.
                ['l', 'u', 'g', 'g', ..] => new(Lane.Lobby, MathF.CopySign(6.5f, x), x < 0),
                _ => new(Lane.Lobby, x, x < 2),
            };
        }
    }

    /// <summary>The beginning of an order. Done and Loaded hold a bit for each errand.</summary>
    private sealed record Round(SceneObject? First, Spot At, float Seconds = 0, float Cost = 0, int Done = 0, int Loaded = 0, int Load = 0, int Garbage = 0)
    {
        public static bool Has(int bits, int errand) => (bits >> errand & 1) != 0;

        public Round GoingTo(SceneObject place, float notBefore = 0) =>
            this with { First = First ?? place, At = Spot.Of(place), Seconds = MathF.Max(Seconds + SecondsBetween(At, Spot.Of(place)), notBefore) };
    }
}
