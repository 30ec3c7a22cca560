/*
 * Ties each scene's name to a function that fills the scene's root, passing on the running game
 * and, for stores and levels, the resort.
 */
using Corvantis.Game.Scenes.Boot;
using Corvantis.Game.Scenes.Home;
using Corvantis.Game.Scenes.Level;
using Corvantis.Game.Scenes.Store;
using Corvantis.Game.Scenes.Story;

namespace Corvantis.Game.Scenes;

/// <summary>Gives every scene's name its builder.</summary>
internal static class SceneCatalog
{
    public static void Register(RunningGame game)
    {
        var stage = game.Stage;
        stage.Register(SceneNames.Boot, _ => BootScene.Build(game));
        // Registered with an empty builder, so that the name is known though nothing is added.
        stage.Register(SceneNames.Blank, _ => { });

        stage.Register(SceneNames.Home, root => HomeScene.Build(root, game));

        stage.Register(SceneNames.Story, root => StoryScene.Build(root, game));
        stage.Register(SceneNames.LanguagePicker, root => LanguagePickerScene.Build(root, game));

        // Each pass has its own resort variable, so each builder keeps the right one.
        foreach (var resort in Resort.Both)
        {
            stage.Register(resort.StoreScene, root => StoreScene.Build(root, game, resort));

            stage.Register(resort.LevelScene, root => LevelScene.Build(root, game, resort));
        }
    }
}
