namespace Zennora.Game.Localisation;

public interface ILocaleManager
{
    /// <summary>Raised by every <see cref="SetLanguage"/>, even one that changes nothing.</summary>
    event Action OnLocaleChangedEvent;

    void SetLanguage(GameLanguage language);

    GameLanguage GetCurrentLanguage();

    /// <summary>A key without a text gives the key itself.</summary>
    string Localize(string key, LocalesCategory category);
}
