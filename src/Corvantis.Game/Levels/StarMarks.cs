namespace Corvantis.Game.Levels;

/// <summary>The earnings that one, two and three stars take. One star passes the level.</summary>
public readonly record struct StarMarks(int one_star_amount, int two_star_amount, int three_star_amount)
{
    public const int MostStars = 3;

    public static StarMarks For(int level, int max_money)
    {
        var (one, two, three) = level switch
        {
            <= 10 => (0.5f, 0.7f, 0.9f),
            <= 20 => (0.7f, 0.8f, 0.95f),
            _ => (0.8f, 0.9f, 0.95f),
        };
        return new((int)(one * max_money), (int)(two * max_money), (int)(three * max_money));
    }

    /// <summary>0 for a failed level.</summary>
    public int StarsFor(int money) => money < one_star_amount ? 0 : money >= three_star_amount ? 3 : money >= two_star_amount ? 2 : 1;
}
