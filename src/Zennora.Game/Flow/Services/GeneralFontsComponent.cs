namespace Zennora.Game.Flow.Services;

/// <summary>Names the fonts that every language starts from.</summary>
public sealed class GeneralFontsComponent : Component
{
    public Font[] GeneralFonts { get; init; } = [Font.ExtraBold, Font.SemiBold];
}

/// <summary>On a font bundle's template: the fonts for the scripts that the general ones lack.</summary>
public sealed class AdditionalFonts(params Font[] fonts) : Component
{
    public Font[] Fonts => fonts;
}
