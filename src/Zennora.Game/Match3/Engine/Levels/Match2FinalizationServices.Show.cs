using System.Collections;
using Zennora.Game.Flow.Events;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Board;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Engine.Levels;

using Zennora.Game.Match3.Tasks;

// The bonus show: the moves that are left become power-ups, and then every power-up goes off.
public sealed partial class Match2FinalizationServices
{
    private const float LaunchInterval = 0.07f, DelayBeforeDetonation = 1;

    // Long enough for a power-up that has just been set off to show as playing.
    private const float CalmSeconds = 0.3f;

    private ITask? _startFinalizationSystem, _iDestroy;

    // The show has been skipped.
    private bool _finishFinalization;

    /// <summary>From the start of the show until its last power-up has been set off, or it is skipped.</summary>
    public bool IsActiveFinalization { get; private set; }

    private Group<GameEntity> PowerUps => _contexts.game.GetGroup(GameMatcher.PowerUp);

    // A group of cubes on its way to a power-up counts too: it is on the board until its power-up stands.
    private bool IsCombining =>
        _services.GameBoardEvents.IsMergeCubesForPowerUp || PowerUps.Any(powerUp => powerUp.hasPowerUpAnimation);

    /// <summary>Starts the show as soon as the board is calm. With no move left there is none.</summary>
    public void ManualFinalization()
    {
        if (_finishFinalization)
        {
            Match2AnalyticsEvents.OnAnimationSkip();
            return;
        }

        Log.Info(Match2Channel.Match2Services, "ManualFinalization ");
        IsActiveFinalization = true;
        if (Level.CountMove >= 1)
            _startFinalizationSystem ??= Run(IStartFinalizationSystem());
        else if (!Level.IsFinishLevel)
            Level.FinishLevel();
    }

    /// <summary>Skips the show: all power-ups go off together, for the same score.</summary>
    public void ForceDestroy()
    {
        if (_finishFinalization)
            return;

        (_finishFinalization, IsActiveFinalization) = (true, false);
        _startFinalizationSystem?.Abort();
        _iDestroy?.Abort();

        Log.Info(Match2Channel.Match2Services, $"Match2Finalization > ForceDestroy : PowerUps count {PowerUps.Count}");
        if (IsCombining)
            Run(SetOffAfterCombination());
        else if (PowerUps.Count == 0)
            OpenWindowFinishLevel();
        else
            SetOffAll();
    }

    private static bool CanBeConverted(GameEntity cube) => cube is
    {
        hasColor: true, hasItemPosition: true, isInteractive: true, isMovable: true,
        hasCollisionAnimation: false, isDestroy: false, isForceDestroy: false,
    };

    private static bool TrySetOff(GameEntity powerUp)
    {
        if (powerUp is not { hasPowerUp: true, hasGameBoardElement: true, hasCollisionAnimation: false, isDestroy: false }
            || powerUp.Is(TypeCell.empty))
            return false;

        powerUp.AddCollisionAnimation(TypeCollision.none);
        return true;
    }

    // The goals can be met while a combination plays or a group merges. Either removes its members itself, and no blast
    // may take them first. A merge leaves a power-up, which then goes off with the others, even where none stood before,
    // and the level ends only when the board has come to rest after them.
    private IEnumerator SetOffAfterCombination()
    {
        while (IsCombining)
            yield return null;

        SetOffAll();
    }

    private void SetOffAll()
    {
        foreach (var powerUp in PowerUps)
            TrySetOff(powerUp);

        BurstCubeOffBoard();
        Log.Info(Match2Channel.Match2Services, "Match2Finalization > ForceDestroy > ON_STOP_MOVING_ITEMS += OpenWindowFinishLevel");
        FinishOnceStill();
    }

    private IEnumerator IStartFinalizationSystem()
    {
        while (!IsBoardCalm)
            yield return null;

        Log.Info(Match2Channel.Match2Services, nameof(Match2FinalizationServices));
        var picks = PickCubes(Level.CountMove);
        if (picks.Count == 0)
            StartDetonation();

        foreach (var cube in picks)
        {
            var isBomb = Chance.Rules.Range(0, 2) == 1;
            if (!cube.hasItemPosition)
            {
                Log.Error($"colorEntities[v] {cube}");
                StartDetonation();
                yield break;
            }

            Launch(cube, isBomb).OnComplete(() => Arrive(cube, isBomb, isLast: cube == picks[^1])).OwnedBy(_services);
            yield return new TaskWait(LaunchInterval);
        }
    }

    private List<GameEntity> PickCubes(int count)
    {
        var candidates = _contexts.game.GetGroup(GameMatcher.Color).Where(CanBeConverted).ToList();
        var picks = new List<GameEntity>();
        while (picks.Count < count && candidates.Count > 0)
        {
            picks.Add(Chance.Rules.Pick(candidates));
            candidates.Remove(picks[^1]);
        }

        return picks;
    }

    // Bombs and rockets bend to opposite sides, so that the effects fan out over the board.
    private Sequence Launch(GameEntity cube, bool isBomb)
    {
        _services.SoundService.Play(SoundName.PowerUpFlight);
        if (ViewHud is not { } hud)
            return Tween.Sequence().Wait(Config.BonusParticleFlyTime);

        var start = hud.TransformTargetCreateEffect.Position;
        var target = CameraHelper.ConvertLocationObjectPosition(cube.itemLocalPosition.Value);
        var outwards = target == Vector2.Zero ? target : Vector2.Normalize(target);
        var side = new Vector2(-outwards.Y, outwards.X) * (isBomb ? 1 : -1);
        var bend = (start + target) / 2 - side * Chance.Decoration.Range(1, 5);

        var effect = hud.StepBonusEffect.Instantiate(hud.Node.Parent);
        effect.Position = start;
        return Tween.Sequence()
            .Append(effect.TweenPath([start, bend, target], Config.BonusParticleFlyTime).Ease(Ease.Linear))
            .Call(() => effect.Destroy());
    }

    private void Arrive(GameEntity cube, bool isBomb, bool isLast)
    {
        // After a skip the blasts may have taken the cube, or set it falling.
        var powerUp = CanBeConverted(cube) ? Convert(cube, isBomb) : null;
        Level.MinusMove();
        _services.RotateRocket.OnSubtractMove(Level.CountMove);

        if (_finishFinalization && powerUp != null)
            TrySetOff(powerUp);
        else if (!_finishFinalization && isLast)
            StartDetonation();
    }

    private GameEntity Convert(GameEntity cube, bool isBomb)
    {
        var (items, cell) = (_services.ItemEntity, cube.itemPosition.Value);
        _services.SoundService.Play(SoundName.PowerUpCreate);
        cube.isForceDestroy = true;
        items.PushEntity(cube, ElementTypes.Cell);

        var powerUp = isBomb ? items.CreateRadialBomb(cell) : items.CreateLinePowerUpRandomDirection(cell);
        _services.PowerUpFXService.PlayFx(_services.GameBoard.ConvertToLocalPosition(cell), TypeParticle.PowerUpBornEffect);
        return powerUp;
    }

    private void StartDetonation() => _iDestroy = Run(DestroyPowerUp());

    private IEnumerator DestroyPowerUp()
    {
        yield return new TaskWait(DelayBeforeDetonation);

        var inReadingOrder = PowerUps.Where(powerUp => powerUp.hasItemPosition)
            .OrderBy(powerUp => (powerUp.itemPosition.Value.Y, powerUp.itemPosition.Value.X))
            .ToList();
        foreach (var powerUp in inReadingOrder)
        {
            if (_bonusMoves > 0)
                PayBonusMove();
            if (!TrySetOff(powerUp))
                continue;

            while (powerUp.hasCollisionAnimation)
                yield return null;
        }

        BurstCubeOffBoard();
        IsActiveFinalization = false;
        yield return null;
        FinishOnceStill();
    }

    private void PayBonusMove()
    {
        _bonusMoves--;
        Level.AddCountStars(TypeStar.FinishLevel, ElementTypes.None, disableCompleteCheck: true);
    }

    // Its emptied cell wakes the fall and the refill once more.
    private void BurstCubeOffBoard()
    {
        var element = new Element(ElementTypes.Cell, ElementColors.Green, generations: 1);
        _services.ItemEntity.CreateCell(-1, -1, element, isMovable: false, position: new Vector2(-100))
            .AddCollisionAnimation(TypeCollision.none);
    }

    // No stop is announced when the blasts leave nothing to fall, so the board is also watched.
    private void FinishOnceStill()
    {
        _services.GameBoardEvents.ON_STOP_MOVING_ITEMS += OpenWindowFinishLevel;
        Run(Watch());

        IEnumerator Watch()
        {
            var calm = new TaskWait(CalmSeconds);
            while (calm.MoveNext())
            {
                yield return null;
                if (!IsBoardCalm)
                    calm = new TaskWait(CalmSeconds);
            }

            OpenWindowFinishLevel();
        }
    }

    private void OpenWindowFinishLevel()
    {
        _services.GameBoardEvents.ON_STOP_MOVING_ITEMS -= OpenWindowFinishLevel;
        if (Level.IsFinishLevel)
            return;

        while (_bonusMoves > 0)
            PayBonusMove();

        Log.Info(Match2Channel.Match2Services, nameof(OpenWindowFinishLevel));
        _services.GameBoard.LockFallSystem = _services.GameBoard.LockTeleportSystem = false;
        Level.FinishLevel();
        Match2AnalyticsEvents.OnTutorialVictoryScreenOpenedStep();
    }
}
