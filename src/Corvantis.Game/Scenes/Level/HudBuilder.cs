using Corvantis.Game.Floor;
using Corvantis.Game.Levels;

namespace Corvantis.Game.Scenes.Level;

/// <summary>Builds the level's HUD.</summary>
internal static class HudBuilder
{
    public static void Build(SceneObject uiRoot, LevelContext level, IReadOnlyList<SceneObject> servicePoints) =>
        uiRoot.Attach(new resort_UIManager(level, servicePoints));
}
