using System.Text;
using Corvantis.Game.Platform;

namespace Corvantis.Game.Shell;

/// <summary>Writes the first-run defaults, and keeps the progress in the save file and in the cloud slot.</summary>
public sealed class saveDATA(RunningGame game) : Component, ITicking
{
    public const string FileName = "GameData.txt";

    /// <summary>The name of the cloud slot.</summary>
    public const string Snapshot = "Halvecroft";

    /// <summary>The save file's text as last written.</summary>
    private string fileBytes = "";

    /// <summary>Raised to ask for an upload of the save.</summary>
    public bool isSaveDataOnServer { get; set; }

    private bool IsOfferPending => game.Prefs.GetBool(Keys.LoadFromServer);
    private bool IsSignedIn => game.Platform.GameServices.IsSignedIn;
    private ISavedGames Cloud => game.Platform.SavedGames;

    /// <summary>Asks for an upload, unless the cloud copy is still to be offered.</summary>
    public void RequestUpload() => isSaveDataOnServer |= !IsOfferPending;

    /// <summary>The Load button of the cloud-save prompt.</summary>
    public void LoadingBtn() => StringToGameData(game.App.loadedstring);

    public void OnFrame()
    {
        if (!isSaveDataOnServer)
            return;
        isSaveDataOnServer = false;
        if (!IsOfferPending)
            Save_to_cloud();
    }

    protected override void OnFirstFrame()
    {
        PreferenceDefaults.Write(game.Prefs);
        checkSignIn();
    }

    private static SnapshotVersion ResolveConflict(byte[]? stored, byte[]? unmerged) => stored is null ? SnapshotVersion.Unmerged : SnapshotVersion.Stored;

    private void checkSignIn()
    {
        saveGameState();
        if (IsSignedIn)
            LoadData(signedIn: true);
        else
            game.Platform.GameServices.SignIn(LoadData);
    }

    private void LoadData(bool signedIn)
    {
        if (signedIn && IsOfferPending)
            Open(isSaving: false);
    }

    private void Save_to_cloud()
    {
        saveGameState();
        SaveData1();
    }

    /// <summary>Starts the upload of the save file as last written.</summary>
    private void SaveData1()
    {
        if (IsSignedIn)
            Open(isSaving: true);
    }

    /// <summary>Each open carries its own purpose, so that a slow read is never taken for an upload.</summary>
    private void Open(bool isSaving) => Cloud.Open(Snapshot, ResolveConflict, opened => OnSavedGameOpened(opened, isSaving));

    /// <summary>
    /// A read that fails keeps the progress as it is by then. The answer may come long after the start, and the save
    /// file of that moment would give back whatever was spent since.
    /// </summary>
    private void OnSavedGameOpened(bool opened, bool isSaving)
    {
        if (opened && isSaving)
            SaveGame();
        else if (opened)
            LoadGame();
        else if (isSaving)
            saveGameState();
    }

    private void SaveGame()
    {
        game.App.loadedstring = fileBytes;
        Cloud.Commit(Snapshot, Encoding.ASCII.GetBytes(fileBytes));
    }

    private void LoadGame() => Cloud.Read(Snapshot, OnSavedGameDataRead);

    private void OnSavedGameDataRead(bool succeeded, byte[]? data)
    {
        if (!succeeded)
            return;
        if (data is null)
        {
            StringToGameData(game.App.loadedstring);
            return;
        }
        game.App.loadedstring = Encoding.ASCII.GetString(data);
        game.App.dataOnServer = true;
    }

    /// <summary>
    /// Merges a cloud text. One that is no save file is replaced by this player's own, and the offer is settled: what the
    /// slot then holds is nothing to offer back.
    /// </summary>
    private void StringToGameData(string? text)
    {
        if (text is null || !text.Contains(SaveFile.CountMarker, StringComparison.Ordinal))
        {
            Save_to_cloud();
            game.Prefs.Set(Keys.LoadFromServer, false);
            return;
        }
        saveclouddata(text);
        if (ReadGameDataLocally_island1())
            game.Prefs.Set(Keys.LoadFromServer, false);
    }

    /// <summary>Makes a cloud text the save file, from which it is merged.</summary>
    private void saveclouddata(string text) => game.Platform.Files.Write(FileName, text);

    private void saveGameState() => fileBytes = savegameLocally_island1();

    /// <summary>Writes the save file from the preferences, and returns its text.</summary>
    private string savegameLocally_island1()
    {
        var text = SaveFile.Write(game.Prefs);
        game.Platform.Files.Write(FileName, text);
        return text;
    }

    /// <summary>Merges the save file into the preferences, and tells whether that worked.</summary>
    private bool ReadGameDataLocally_island1()
    {
        if (game.Platform.Files.Read(FileName) is not { } text)
            return false;
        var merged = SaveMerge.TryMerge(text, game.Prefs);

        // Even a merge that breaks off may have brought levels, which the next result would otherwise write over.
        game.Progress.ReadFrom(game.Prefs);
        if (merged && Stage.Scene.Name == SceneNames.Home)
            Stage.Load(SceneNames.Home);
        return merged;
    }
}
