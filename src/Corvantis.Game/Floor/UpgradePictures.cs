namespace Corvantis.Game.Floor;

/// <summary>Whatever can be upgraded has a picture for each level: its children "upgrade1", "upgrade2" and so on.</summary>
public static class UpgradePictures
{
    /// <summary>Shows the picture of one level and hides the others.</summary>
    public static void ShowUpgrade(this SceneObject item, int level)
    {
        for (var other = 1; other <= Resort.TopUpgrade; other++)
            item.Find($"upgrade{other}")?.SetShown(other == level);
    }
}
