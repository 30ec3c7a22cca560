/*
 * Names the hex colour strings that Pieces swaps in for the key colours of the source pictures.
 * The groups below are headings only: each constant is a plain string, so nothing stops a cloth
 * colour from being used on hair or a skin tone on a shirt.
 */
namespace Corvantis.Game.Scenes.Figures;

/// <summary>The colours that people and their clothes come in.</summary>
internal static class Dyes
{
    // Skins
    public const string Fair = "#ffdcc2";
    /// <summary>
    /// Close to the skin key #f2c29b in Pieces but not equal to it, so this skin too is a real
    /// swap.
    /// </summary>
    public const string Peach = "#f5c39c";
    public const string Tan = "#dfa06c";
    public const string Olive = "#c98d5e";
    public const string Brown = "#a66a42";
    public const string Deep = "#84502f";
    public const string Sunburnt = "#ffb09a";

    // Hair
    public const string Black = "#3a3044";
    public const string Chestnut = "#83492a";
    public const string Auburn = "#a8402a";
    public const string Ginger = "#ea7d2e";
    public const string Blond = "#f6cf62";
    public const string Grey = "#b4b3c2";
    public const string Silver = "#ecebf2";

    // Cloth
    public const string White = "#fffaf0";
    public const string Cream = "#ffe9c2";
    public const string Red = "#dc3f4c";
    public const string Wine = "#9c2f52";
    public const string Coral = "#ff7a66";
    public const string Orange = "#ff9a36";
    public const string Yellow = "#ffd447";
    public const string Gold = "#f7bd3b";
    public const string Lime = "#a3d74f";
    public const string Green = "#42a862";
    public const string Teal = "#26a0a3";
    public const string Aqua = "#5cd9d6";
    public const string Sky = "#6ec1f5";
    public const string Blue = "#3f7fd9";
    public const string Navy = "#33457f";
    public const string Purple = "#7d45c2";
    public const string Lilac = "#bb9af0";
    /// <summary>
    /// Serves as hair as well, for kappy on the beach and nikki in the city.
    /// </summary>
    public const string Pink = "#ff8fba";
    public const string Camel = "#d1a065";
    public const string Straw = "#f3d489";
    public const string Cocoa = "#74492f";
    public const string Slate = "#6b7490";
    public const string Charcoal = "#47445a";
}
