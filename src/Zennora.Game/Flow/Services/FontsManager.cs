namespace Zennora.Game.Flow.Services;

public sealed class FontsManager : BaseManager
{
    private string[] _fontsGeneral = [];

    public bool ContainFont => true;

    /// <summary>The language whose fonts the player has just asked for.</summary>
    public string? LoadingLanguage => null;

    public void LanguageFontsCheck() { }

    public void SetGeneralFonts(string[] fontsGeneral) => _fontsGeneral = fontsGeneral;
}
