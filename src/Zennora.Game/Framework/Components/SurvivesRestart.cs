namespace Zennora.Game.Framework.Components;

/// <summary>Keeps its object through scene loads and also through a restart: for the console, and for services' receivers.</summary>
public sealed class SurvivesRestart : Component
{
    protected override void OnCreate() => Node.KeepAcrossScenes();
}
