namespace Zennora.Game.Match3.Engine.Hosting;

/// <summary>Builds the level again without reloading the scene.</summary>
public sealed class RestartService : BaseService
{
    public void Restart()
    {
        if (Match2StartBehaviour.Instance is not { } host)
            return;

        // This registry is about to be emptied, but the level controller lives on in the next.
        var levelController = _services.LevelController;
        _services.GameBoard.LockFallSystem = false;
        _services.GameBoard.LockTeleportSystem = false;

        host.Dispose();
        host.RestartSystem();
        levelController.RetryGameEvent();
    }
}
