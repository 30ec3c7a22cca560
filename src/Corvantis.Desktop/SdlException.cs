using static SDL.SDL3;

namespace Corvantis.Desktop;

/// <summary>Something that SDL could not do, with the reason it gave.</summary>
public sealed class SdlException(string failure) : Exception($"{failure} ({SDL_GetError()}).");
