namespace Corvantis.Game.Shell;

/// <summary>Writes the first-run defaults, and keeps the progress in the save file and in the cloud slot.</summary>
public sealed class saveDATA(RunningGame game) : Component
{
    /// <summary>Raised to ask for an upload of the save.</summary>
    public bool isSaveDataOnServer { get; set; }

    /// <summary>Asks for an upload, unless the cloud copy is still to be offered.</summary>
    public void RequestUpload() => isSaveDataOnServer |= !game.Prefs.GetBool(Keys.LoadFromServer);

    /// <summary>The Load button of the cloud-save prompt.</summary>
    public void LoadingBtn() => game.Prefs.Set(Keys.LoadFromServer, false);

    protected override void OnFirstFrame() => PreferenceDefaults.Write(game.Prefs);
}
