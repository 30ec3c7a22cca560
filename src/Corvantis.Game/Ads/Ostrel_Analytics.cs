using Corvantis.Game.Platform;

namespace Corvantis.Game.Ads;

/// <summary>Sends the game's few analytics events: its start, each loaded scene, and each step of network 3's ads.</summary>
public sealed class Ostrel_Analytics(IAnalytics analytics) : Component
{
    public void Ostrl_Ads_ANDROID(string unitID) => analytics.Send("Ostrel Ads Callback", [new("AdUnitID_ANDROID", unitID)]);

    protected override void OnFirstFrame()
    {
        Stage.SceneLoaded += OnSceneLoaded;
        analytics.GameStart();
        analytics.EnablePerformanceReporting();
    }

    private void OnSceneLoaded(Scene scene) => Scene_Change(scene.Name);

    private void Scene_Change(string scene_name) =>
        analytics.Send("Scene Change", [new("Scene Name", scene_name), new("time_elapsed", (float)(Stage.Time - Stage.Scene.LoadedAt))]);
}
