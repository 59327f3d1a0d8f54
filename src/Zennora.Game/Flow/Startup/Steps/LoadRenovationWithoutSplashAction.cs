using Zennora.Game.Flow.GameModes;
using Zennora.Game.Flow.Navigation;

namespace Zennora.Game.Flow.Startup.Steps;

/// <summary>Ends when the house is built, which is later than when its scene is loaded.</summary>
public sealed class LoadRenovationWithoutSplashAction : ActionBase
{
    public override void Dispose() => GameModeDirector.GameInited -= OnGameInited;

    protected override bool Do()
    {
        GameModeDirector.GameInited += OnGameInited;
        AddNewQueue(new LoadSceneFlow(Scenes.Renovation));
        return false;
    }

    private void OnGameInited() => Complete(true);
}
