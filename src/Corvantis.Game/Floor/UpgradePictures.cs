namespace Corvantis.Game.Floor;

/// <summary>Whatever can be upgraded has a picture for each level: its children "upgrade1", "upgrade2" and so on.</summary>
public static class UpgradePictures
{
    public static string NameOf(int level) => $"upgrade{level}";

    public static SceneObject Upgrade(this SceneObject item, int level) => item[NameOf(level)];

    /// <summary>Shows the picture of one level and hides the others.</summary>
    public static void ShowUpgrade(this SceneObject item, int level)
    {
        for (var other = 1; other <= Resort.TopUpgrade; other++)
            item.Find(NameOf(other))?.SetShown(other == level);
    }
}
