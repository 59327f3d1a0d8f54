namespace Zennora.Game.Flow.Services;

public sealed class FontsManager : BaseManager
{
    private string[] _fontsGeneral = [];

    public bool ContainFont => true;

    public void SetGeneralFonts(string[] fontsGeneral) => _fontsGeneral = fontsGeneral;
}
