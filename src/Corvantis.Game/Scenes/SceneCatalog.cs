using Corvantis.Game.Scenes.Boot;

namespace Corvantis.Game.Scenes;

/// <summary>Gives every scene's name its builder.</summary>
internal static class SceneCatalog
{
    public static void Register(RunningGame game)
    {
        var stage = game.Stage;
        stage.Register(SceneNames.Boot, _ => BootScene.Build(game));
        stage.Register(SceneNames.Blank, _ => { });

        stage.Register(SceneNames.Home, _ => game.Loading.LoadingPanel.Hide());

        stage.Register(SceneNames.Story, _ => { });
        stage.Register(SceneNames.LanguagePicker, _ => { });

        foreach (var resort in Resort.Both)
        {
            stage.Register(resort.StoreScene, _ => { });

            stage.Register(resort.LevelScene, _ => { });
        }
    }
}
