/*
 * Gives chocolate its turn after a move. OnSubtractMove sets both flags and clears
 * ChocolateWasDestroy; a later batch of hit or destroyed cubes then uses up the turn, breaks
 * chocolate beside a regular match and may let the rest grow through ChocolateService. If a
 * power-up is playing, the decision waits for CheckPowerUpIsActive, called when it finishes.
 */
namespace Zennora.Game.Match3.Systems.Elements.Chocolates;

/// <summary>Once a move, breaks the chocolate beside the match, or lets it grow if none was broken.</summary>
public sealed class ChocolateMatchSystem : BaseReactiveSystem
{
    /// <summary>
    /// The first says that a spent move still awaits its turn, the second that no chocolate was
    /// broken by BreakBeside since that move.
    /// </summary>
    private bool _isEditCountMoves, _needSpawnNewChocolate;

    public ChocolateMatchSystem(Contexts contexts, ServicesContext services) : base(contexts.game, services) =>
        services.LevelController.OnSubtractMove += OnEditCountMoves;

    /// <summary>
    /// Each read copies the group into a new list, so a loop over it is not disturbed when pieces
    /// join or leave.
    /// </summary>
    private List<GameEntity> Chocolates => [.. _gameContext.GetGroup(GameMatcher.Chocolate)];

    public override void Cleanup()
    {
        base.Cleanup();
        // Until this runs, the controller's event keeps hold of this system and goes on calling
        // it.
        _services.LevelController.OnSubtractMove -= OnEditCountMoves;
    }

    protected override Trigger<GameEntity> GetTrigger() =>
        GameMatcher.ForceDestroy.Added | GameMatcher.Destroy.Added | GameMatcher.CollisionAnimation.Added;

    protected override bool Filter(GameEntity entity) => entity.hasColor || entity.hasColorCompass || entity.hasPowerUp;

    protected override void Execute(List<GameEntity> entities)
    {
        // Batches from later cascades of the same move end here once the turn is used up.
        if (!_isEditCountMoves)
            return;

        if (_services.GameBoardEvents.IsPlayPowerUp)
        {
            _services.GameBoardEvents.ON_FINISH_PLAY_POWER_UP += CheckPowerUpIsActive;
            return;
        }

        _isEditCountMoves = false;
        // An empty list passes the TrueForAll test below, so a board without chocolate takes the
        // first branch and nothing grows.
        var chocolates = Chocolates;
        // Pieces that are still growing can be broken by the match too, but they have no say in
        // the test for growth.
        if (_gameContext.gameBoardEntity is { hasInputMatch: true, inputMatch.TypeMatch: TypeMatch.Regular })
            BreakBeside(entities, [.. chocolates, .. _gameContext.GetGroup(GameMatcher.TempChocolate)]);

        // What has only just left its cage is given one move's rest.
        if (chocolates.TrueForAll(piece => piece.chocolate.CreateType == ElementCreateType.Cage))
            chocolates.ForEach(piece => piece.ReplaceChocolate(ElementCreateType.InitializationField));
        else
            GrowUnlessBroken();
    }

    private static bool IsIntact(GameEntity piece) =>
        piece is { hasCollisionAnimation: false, isDestroy: false, isForceDestroy: false, isInteractive: true };

    private void OnEditCountMoves(int movesLeft)
    {
        _isEditCountMoves = _needSpawnNewChocolate = true;
        _services.ChocolateService.ChocolateWasDestroy = false;
    }

    private void BreakBeside(List<GameEntity> cubes, List<GameEntity> pieces)
    {
        foreach (var piece in pieces.Where(piece => _services.Match.IsNeighbor(piece, cubes, ignoreSuperCubePowerup: true)))
        {
            // The added collision is what ChocolateCollisionSystem and TempChocolateSystem react
            // to, and the breaking is done there.
            piece.ReplaceCollisionAnimation(TypeCollision.none);
            // Those systems raise ChocolateWasDestroy only when they run, so this flag holds back
            // the growth that is decided right after the loop.
            _needSpawnNewChocolate = false;
        }
    }

    private void CheckPowerUpIsActive()
    {
        _services.GameBoardEvents.ON_FINISH_PLAY_POWER_UP -= CheckPowerUpIsActive;
        // One piece that is hit, going or not interactive is enough to prevent growth after the
        // power-up.
        if (Chocolates.TrueForAll(IsIntact))
            GrowUnlessBroken();
    }

    private void GrowUnlessBroken()
    {
        // The local flag covers pieces beside the match, and the service's flag covers those hit
        // in another way.
        if (_needSpawnNewChocolate && !_services.ChocolateService.ChocolateWasDestroy)
            _services.ChocolateService.TryAddChocolate(Chocolates);
    }
}
