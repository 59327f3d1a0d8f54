namespace Zennora.Game.Localisation;

/// <summary>A member's name is the prefix of its terms; <see cref="Default"/> has none.</summary>
public enum LocalesCategory
{
    Default,
    Tutorial,
    Quests,
    Scenarios,
    Templates,
    Diary,
    Booster,
    Furniture,
    Other,
    HiddenObject,
    UI,
    Notifications,
    PrivacyPolicy,
    Languages,
    Subtitles,
}
