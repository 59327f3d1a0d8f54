namespace Zennora.Game.Flow.Startup;

/// <summary>The loading screen.</summary>
public sealed class StartupListener : Component
{
    public void Init(bool defaultTexts) => Node.KeepAcrossScenes();

    public void DestroyView() => Node.Destroy();
}
