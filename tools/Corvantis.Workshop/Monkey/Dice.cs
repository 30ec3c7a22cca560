namespace Corvantis.Workshop.Monkey;

/// <summary>The kinds of chance that the monkey lives by.</summary>
internal static class Dice
{
    public static bool OneIn(this Random chance, int times) => chance.Next(times) == 0;

    public static T Pick<T>(this Random chance, params IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    /// <summary>Does one of the things, each as often as its weight says.</summary>
    public static void DoOneOf(this Random chance, params IReadOnlyList<(int Weight, Action Do)> choices)
    {
        var roll = chance.Next(choices.Sum(choice => choice.Weight));
        choices.First(choice => (roll -= choice.Weight) < 0).Do();
    }
}
