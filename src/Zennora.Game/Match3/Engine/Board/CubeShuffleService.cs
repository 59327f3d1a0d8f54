namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Shuffles the cubes of a board that has no group, again and again until it has one.</summary>
public sealed class CubeShuffleService() : BoardWatch(SHUFFLE_DELAY)
{
    private const float SHUFFLE_DELAY = 0.5f, MoveSeconds = 0.5f;

    /// <summary>The shuffle holds the board, and taps are locked.</summary>
    public bool Active { get; private set; }

    public bool FieldHasDestroyItems => _contexts.game.GetGroup(GameMatcher.ElementType).Any(item => item.isDestroy);

    public bool FieldHasActiverPowerUp => PowerUps.Any(item => item.powerUp.IsActive);

    protected override bool IsBoardTaken =>
        base.IsBoardTaken || _services.AbilityService.IsSelected || _services.GameBoardEvents.IsMovingItems;

    private Group<GameEntity> PowerUps => _contexts.game.GetGroup(GameMatcher.PowerUp);

    public override void Check()
    {
        StartCheckRehafl();
        var found = FindMergeCombnation();

        // An attempt that waited for the board to settle is no longer needed.
        if (found == GroupFound && Active)
            Hold(false);

        if (found != NoGroup || IsBoardTaken)
            return;

        StopRehafl();
        Reshafl();
    }

    /// <summary>Runs twice a second on an idle board, so it looks for one pair and builds no groups.</summary>
    public int FindMergeCombnation(List<GameEntity>? list = null)
    {
        if ((list ?? SettledCubes()) is not { } cubes)
            return NotReady;

        foreach (var cube in cubes)
            if (Matches(cube, MatchService.RightNeighborOffset) || Matches(cube, MatchService.TopNeighborOffset))
                return GroupFound;
        return NoGroup;

        bool Matches(GameEntity cube, Vector2Int offset) =>
            _services.Match.GetEntityByPosition(cube.itemPosition.Value + offset) is { hasColor: true } other
            && other.color.Value == cube.color.Value && cubes.Contains(other);
    }

    /// <returns>Whether the cubes have set off.</returns>
    public bool Reshafl()
    {
        Hold(true);
        var cubes = _contexts.game.GetGroup(GameMatcher.Color)
            .Where(cube => cube is { hasItemPosition: true, isDestroy: false, isForceDestroy: false })
            .ToList();
        if (cubes.Exists(CouldJoinAGroup))
        {
            foreach (var cube in SwapInPairs(cubes))
                MoveToCell(cube);
            Tween.Sequence().Wait(MoveSeconds).OnComplete(OnShuffled).OwnedBy(_services);
            return true;
        }

        if (PowerUps.Count > 0)
        {
            StartCheckRehafl();
            Hold(false);
        }
        else if (FieldHasDestroyItems || _services.FallSystemService.ReadyToFall)
            StartCheckRehafl();
        else
            Match2Events.NoMoves();
        return false;

        bool CouldJoinAGroup(GameEntity cube) => _services.Match.IsHasNeighborsEntity(cube)
            && cubes.Exists(other => other != cube && other.color.Value == cube.color.Value);
    }

    public override void Dispose()
    {
        base.Dispose();
        Match2Events.OnMatch2Loaded -= OnMatch2Loaded;
    }

    protected override void Initialize()
    {
        base.Initialize();
        Match2Events.OnMatch2Loaded += OnMatch2Loaded;
    }

    private void OnMatch2Loaded()
    {
        Match2Events.OnMatch2Loaded -= OnMatch2Loaded;
        if (Match2Events.IsRehafl)
            Check();
    }

    private void Hold(bool isHeld) => Active = _services.GameBoard.LockTouch = isHeld;

    // The first cube may draw itself, and then the one behind it stays where it is too.
    private List<GameEntity> SwapInPairs(List<GameEntity> cubes)
    {
        var moved = new List<GameEntity>();
        while (cubes.Count >= 2)
        {
            var (first, drawn) = (cubes[0], Chance.Rules.Pick(cubes));
            cubes.Remove(drawn);
            cubes.RemoveAt(0);
            if (first == drawn)
                continue;

            var (cell, point) = (first.itemPosition.Value, first.itemLocalPosition.Value);
            first.ReplaceItemLocalPosition(drawn.itemLocalPosition.Value);
            _contexts.game.TakeCell(first, drawn.itemPosition.Value);
            drawn.ReplaceItemLocalPosition(point);
            _contexts.game.TakeCell(drawn, cell);
            moved.AddRange(first, drawn);
        }

        return moved;
    }

    // A pair passes on opposite sides, and shrinks on the way so that the board shows through.
    private void MoveToCell(GameEntity cube)
    {
        if (_services.ItemViews.Pool.Get(cube) is not { } view)
            return;

        var (from, to) = (view.Position, _services.GameBoard.ConvertToLocalPosition(cube.itemPosition.Value));
        var bend = (from + to) / 2 + new Vector2(from.Y - to.Y, to.X - from.X) * 0.2f;
        view.Node.KillTweens();
        view.Node.TweenPath([from, bend, to], MoveSeconds).Ease(Ease.InOutSine);
        view.Node.TweenScale(0.65f, MoveSeconds / 2).From(Vector2.One).Yoyo(2);
        view.Order = -cube.itemPosition.Value.Y;
    }

    private void OnShuffled()
    {
        Hold(false);
        Check();
    }
}
