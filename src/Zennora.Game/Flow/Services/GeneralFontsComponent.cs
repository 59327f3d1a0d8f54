namespace Zennora.Game.Flow.Services;

/// <summary>Names the fonts that every language starts from.</summary>
public sealed class GeneralFontsComponent : Component
{
    public string[] GeneralFonts { get; init; } = [];
}
