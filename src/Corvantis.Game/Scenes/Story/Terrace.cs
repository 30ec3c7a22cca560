using Corvantis.Game.Scenes.Kit;

namespace Corvantis.Game.Scenes.Story;

/// <summary>Uncle Bob's terrace above the bay, with clouds and gulls passing behind it.</summary>
internal static class Terrace
{
    /// <summary>From just beyond one side of the screen to just beyond the other.</summary>
    private const float Crossing = World.Width + 4;

    /// <summary>What drifts across the sky; its start is a share of the crossing.</summary>
    private static readonly (string Picture, float Height, float Scale, float Start, float Seconds)[] Drifters =
    [
        ("cloud", 3.2f, 1.1f, 0.2f, 150), ("cloud", 1.3f, 0.6f, 0.52f, 230), ("cloud", 3.1f, 0.9f, 0.78f, 170), ("cloud", 1.7f, 0.7f, 0.02f, 210),
        ("gull", 1.2f, 1, 0.38f, 44), ("gull", 0.9f, 0.7f, 0.35f, 44), ("gull", 3.6f, 0.9f, 0.1f, 36),
    ];

    public static void Add(SceneObject root)
    {
        var backdrop = root.AddPicture("sky", "story/sky").InLayer(Layers.Backdrop);
        foreach (var (name, height, scale, start, seconds) in Drifters)
        {
            var drifter = backdrop.AddPicture(name, $"story/{name}").Scaled(scale);
            drifter.Attach(Motions.Loop("drift", seconds, t => drifter.Position = new(Crossing * ((start + t) % 1 - 0.5f), height + 0.08f * Ease.Wave(9 * t))));
        }
        backdrop.AddPicture("terrace", "story/terrace");
    }
}
