namespace Zennora.Game.Localisation;

/// <summary>The members are spelt as <see cref="LocalizationManager"/> and the server name the languages.</summary>
public enum GameLanguage
{
    English,
    Russian,
    Spanish,
    German,
    Japanese,
    French,
    Portuguese,
    Korean,
    Indonesian,
    Italian,
    Norwegian,
    ChineseSimplified,
    ChineseTraditional,
    Turkish,
}
