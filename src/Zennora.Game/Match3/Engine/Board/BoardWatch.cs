using System.Collections;

namespace Zennora.Game.Match3.Engine.Board;

using Zennora.Game.Match3.Tasks;

/// <summary>Looks for groups of cubes at intervals, while <see cref="Match2Events.IsRehafl"/> allows it.</summary>
public abstract class BoardWatch(float delay) : BaseService
{
    /// <summary>The answers of a search.</summary>
    public const int NotReady = -1, NoGroup = 0, GroupFound = 1;

    private readonly List<GameEntity> _bufferColorEntities = [];
    private ITask? _task;

    /// <summary>Something else has the board, so that a missing group means nothing yet.</summary>
    protected virtual bool IsBoardTaken =>
        _services.Match2Finalization.Finish || _services.GameBoardEvents.IsPlayPowerUp || _services.AbilityService.IsActive;

    /// <summary>The next look comes after a full delay.</summary>
    public void StartCheckRehafl()
    {
        StopRehafl();
        _task = _services.Task.TaskScheduler.Execute(StartCheck());
    }

    public void StopRehafl()
    {
        _task?.Abort();
        _task = null;
    }

    public abstract void Check();

    public override void Dispose() => StopRehafl();

    /// <summary>The cubes that could be tapped, in a list that is used again; null while any is on its way.</summary>
    protected List<GameEntity>? SettledCubes()
    {
        _bufferColorEntities.Clear();
        foreach (var cube in _contexts.game.GetGroup(GameMatcher.Color))
        {
            if (!cube.isInteractive)
                return null;
            if (!cube.isDestroy && cube.hasItemPosition)
                _bufferColorEntities.Add(cube);
        }

        return _bufferColorEntities;
    }

    private IEnumerator StartCheck()
    {
        yield return new TaskWait(delay);
        _task = null;
        if (!_services.LevelController.IsFinishLevel && Match2Events.IsRehafl)
            Check();
    }
}
