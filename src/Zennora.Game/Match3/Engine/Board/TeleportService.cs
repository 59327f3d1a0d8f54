using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Elements.Covers;

namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Passes items from entries to exits, one at a time for each pair.</summary>
public sealed class TeleportService : BaseService
{
    private const string Activate = "TeleportIn_Activate";
    private const float HalfSeconds = 0.1f, SmallScale = 0.3f, Depth = 0.7f;

    /// <summary>How far from its cell a view may be, bouncing, and still count as there.</summary>
    private const float Arrived = 0.2f;

    private readonly List<Pair> _pairs = [];

    public bool HasTeleports { get; set; }

    /// <summary>Some pair is passing an item, or is about to. The search ends at the first exit that has no entry.</summary>
    public bool IsActiveTelepotrs =>
        _pairs.TakeWhile(pair => pair.Entry != null).Any(pair => pair.IsPassing || (IsExitFree(pair) && ItemToPass(pair) != null));

    /// <summary>Reads the board anew. A pair that was there before goes on with the item that it is passing.</summary>
    public void InitSettingsTeleports()
    {
        var ends = _contexts.game.GetGroup(GameMatcher.Teleport).ToList();
        foreach (var exit in ends.Where(IsExit).Except(_pairs.ConvertAll(pair => pair.Exit)))
            _pairs.Add(new Pair(exit, _contexts.game.CreateEntity()));

        foreach (var sameIndex in ends.GroupBy(end => end.teleport.TeleportIndex))
        {
            var isPaired = sameIndex.Count() == 2 && sameIndex.Count(IsExit) == 1;
            if (!isPaired)
                Log.Warning(Match2Channel.Warning, $"Teleport {sameIndex.Key} stays idle until it has one entry and one exit.");
            foreach (var pair in _pairs.Where(pair => sameIndex.Contains(pair.Exit)))
                pair.Entry = isPaired ? sameIndex.First(end => !IsExit(end)) : null;
        }

        HasTeleports = _pairs.Count > 0;
        if (HasTeleports)
            _services.Timer.TickManager.TICK += OnUpdateGameBoardElement;
    }

    /// <summary>Whether an exit lies there.</summary>
    public bool IsPositionContainsTeleport(Vector2Int cell) => _pairs.Exists(pair => pair.ExitCell == cell);

    /// <summary>Whether an item that has just landed there is about to pass through, or to follow one that does.</summary>
    public bool ActiveTeleportForPosition(Vector2Int cell) =>
        _pairs.Find(pair => pair.Entry?.teleport.Position is { } entry && entry.X == cell.X && entry.Y >= cell.Y) is { } below
        && (below.IsPassing || IsExitFree(below));

    public override void Dispose() => _services.Timer.TickManager.TICK -= OnUpdateGameBoardElement;

    private static bool IsExit(GameEntity end) => end.teleport.Type == TeleportType.Exit;

    private bool IsExitFree(Pair pair) => _contexts.game.GetEntityWithItemPosition(pair.ExitCell) == null;

    private BaseItemView ViewOf(GameEntity teleport) =>
        _services.ItemViews.Pool.Get(teleport) ?? throw new ArgumentNullException("teleportView");

    // An item holds its cell, and is still movable, a frame before its view sets off towards it.
    private GameEntity? ItemToPass(Pair pair) =>
        pair is { IsPassing: false, Entry: { } entry } && !_services.GameBoard.LockTeleportSystem
        && _contexts.game.GetEntityWithItemPosition(entry.teleport.Position) is { isMovable: true, hasSize: false } item
        && _services.ItemViews.Pool.Get(item) is { } view && Vector2.Distance(view.Position, ViewOf(entry).Position) < Arrived
            ? item
            : null;

    private void OnUpdateGameBoardElement()
    {
        if (_services.AbilityService.IsActive || _services.GameBoardEvents.IsPlayPowerUp
            || _services.Match2Finalization.IsActiveFinalization)
            return;

        foreach (var pair in _pairs)
            if (IsExitFree(pair) && ItemToPass(pair) is { } item)
                StartEnterToTeleport(pair, item);
    }

    private void StartEnterToTeleport(Pair pair, GameEntity item)
    {
        ViewOf(pair.Entry!).Animation = Activate;
        pair.IsPassing = true;
        pair.Doorstop.AddGameBoardElement(TypeCell.notMovable);
        pair.Doorstop.AddItemPosition(pair.ExitCell);

        item.isInteractive = false;
        item.ReplaceGameBoardElement(TypeCell.empty);
        item.RemoveItemPosition();
        item.RemoveItemLocalPosition();

        var view = _services.ItemViews.Pool.Get<BaseItemView>(item);
        view.Node.KillTweens();
        view.Node.TweenScale(SmallScale, HalfSeconds);
        view.Node.TweenY(view.Position.Y - Depth, HalfSeconds);
        Tween.Call(HalfSeconds, () => StartExitFromTeleport(pair, item, view)).RealTime(false).OwnedBy(_services);
    }

    private void StartExitFromTeleport(Pair pair, GameEntity item, BaseItemView view)
    {
        pair.IsPassing = false;
        pair.Doorstop.RemoveAllComponents();
        view.Node.KillTweens();

        // A compass reaches the cubes of its colour even in here.
        if (item is not { hasElementType: true, hasItemPosition: false, isForceDestroy: false, isDestroy: false })
        {
            view.Scale = Vector2.One;
            return;
        }

        var exitView = ViewOf(pair.Exit);
        _services.SoundService.Play(SoundName.TeleportOut);
        exitView.Animation = Activate;
        view.Position = exitView.Position + new Vector2(0, Depth);
        view.Node.TweenScale(1, HalfSeconds);
        (view as ClayView)?.DisableTile();

        var cell = pair.ExitCell with { Y = _services.FillBoard.GetNextEmptyCell(pair.ExitCell) };
        item.ReplaceItemLocalPosition(view.Position);
        _contexts.game.TakeCell(item, cell);
        item.ReplaceGameBoardElement(TypeCell.busy);
        item.isMovable = false;
        view.Order = -cell.Y;
    }

    /// <param name="Doorstop">Holds the exit's cell during a passage, so that nothing falls or grows into it.</param>
    private sealed record Pair(GameEntity Exit, GameEntity Doorstop)
    {
        /// <summary>Null leaves the pair idle.</summary>
        public GameEntity? Entry { get; set; }

        public bool IsPassing { get; set; }

        public Vector2Int ExitCell => Exit.teleport.Position;
    }
}
