namespace Zennora.Game.Localisation;

/// <summary>Keeps the label on its node showing a key in the current language.</summary>
public sealed class LocalizedText(string key, LocalesCategory category = LocalesCategory.UI) : Component
{
    public string Key => key;

    protected override void OnEnable()
    {
        LocalizationManager.OnLocalizeEvent += Show;
        Show();
    }

    protected override void OnDisable() => LocalizationManager.OnLocalizeEvent -= Show;

    private void Show() => Node.Require<IText>().Text = key.Localize(category);
}
