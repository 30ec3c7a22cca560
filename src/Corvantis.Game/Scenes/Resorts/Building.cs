namespace Corvantis.Game.Scenes.Resorts;

/// <summary>The shape that both resorts share: two storeys in two wings that meet at the back.</summary>
public static class Building
{
    /// <summary>How far a wing comes forward for each unit from the middle.</summary>
    public const float Slant = 0.1f;

    public const float UpperWallBase = 2.85f;
    public const float Corridor = 2.3f;
    public const float LowerWallBase = 0;
    public const float LiftX = 8.45f;

    private static readonly Dictionary<int, float> RoomX = new() { [11] = -6.3f, [12] = -3.9f, [14] = -1.5f, [16] = 1.5f, [18] = 3.9f, [19] = 6.3f };
    private static readonly float[] CounterX = [-5.25f, -3.3f, -1.35f, 1.35f, 3.3f, 5.25f];

    public static Vector2 Dustbin => new(6.85f, -0.98f);

    /// <summary>The point at <paramref name="x"/> of a line that runs along both wings and has <paramref name="height"/> in the middle.</summary>
    public static Vector2 Along(float height, float x) => new(x, height - Slant * MathF.Abs(x));

    /// <summary>−1 in the left wing, 1 in the right.</summary>
    public static int WingOf(Vector2 point) => point.X < 0 ? -1 : 1;

    public static Vector2 Room(int number) => Along(UpperWallBase, RoomX[number]);

    public static Vector2 Counter(int food) => Along(-0.45f, CounterX[food - 1]);
}
