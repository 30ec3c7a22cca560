using System.Reflection;
using System.Runtime.InteropServices;
using Corvantis.Game.Platform;
using static SDL.SDL3;

namespace Corvantis.Desktop.Services;

/// <summary>This copy of the game, as the outside services know it.</summary>
/// <param name="Id">Random, and so says nothing about the computer or its user.</param>
public sealed record Installation(string Id)
{
    private const string IdFile = "installation-id";

    public static Installation Of(IDataFolder folder)
    {
        if (!Guid.TryParse(folder.Read(IdFile), out var id))
            folder.Write(IdFile, $"{id = Guid.NewGuid():N}\n");
        return new($"{id:N}");
    }

    /// <summary>The facts that the ad server is told.</summary>
    public DeviceFacts getAndroidId()
    {
        var program = typeof(Installation).Assembly;
        return new(
            deviceId: Id,
            versionName: program.GetName().Version?.ToString(3) ?? "",
            osVersion: RuntimeInformation.OSDescription,
            model: RuntimeInformation.RuntimeIdentifier,
            appname: program.GetCustomAttribute<AssemblyProductAttribute>()?.Product ?? "",
            language: SystemLanguage());
    }

    private static unsafe string SystemLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        return LanguageNames.Of(locales is { Count: > 0 } ? Marshal.PtrToStringUTF8((nint)locales[0].language) : null);
    }
}
