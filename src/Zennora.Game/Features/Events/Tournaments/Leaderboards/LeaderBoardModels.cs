using BaseLeaderBoardPlayerEntity = Zennora.Game.Features.Clubs.Windows.BaseLeaderBoardPlayerEntity;
namespace Zennora.Game.Features.Events.Tournaments.Leaderboards;

/// <summary>The server's board, and the chain's play callback, which runs once at most.</summary>
public abstract class BaseLeaderBoardWindowData<TData> : WindowData
{
    private readonly OneListener _onMatch2Play = new();

    protected BaseLeaderBoardWindowData(TData leaderBoard, Action? onMatch2Play)
    {
        LeaderBoard = leaderBoard;
        _onMatch2Play.Add(onMatch2Play);
    }

    public TData LeaderBoard { get; }

    public void PLayMatch2Clicked() => _onMatch2Play.InvokeOnce();
}

/// <summary>The rows in place order, and where the player's own row is and was when the board was last shown.</summary>
public abstract class BaseLeaderBoardEntity<TPlayerEntity> where TPlayerEntity : BaseLeaderBoardPlayerEntity
{
    /// <summary>0 when the board holds no own row.</summary>
    public int Position { get; set; }

    public int PreviousPosition { get; set; }

    public List<TPlayerEntity> Players { get; } = [];
}

/// <summary>How a view applies a board: all rows anew, those matched by name, or those matched by social id.</summary>
public enum SetDataMode { Set = 0, Update = 1, PartialUpdate = 2 }

/// <summary>A list with a change event, which hears every change with the current list.</summary>
public sealed class ObservableCollection<T> where T : class
{
    private List<T> _collection = [];

    public OneListener<List<T>> OnChangedEvent = new();

    public ObservableCollection() => OnChangedEvent.Add(static _ => { });

    public List<T> Collection
    {
        get => _collection;
        set
        {
            if (value == null)
                return;

            _collection = [.. value];
            OnChangedEvent.Invoke(_collection);
        }
    }

    public void Add(T item)
    {
        _collection.Add(item);
        OnChangedEvent.Invoke(_collection);
    }

    public void Remove(T item)
    {
        _collection.Remove(item);
        OnChangedEvent.Invoke(_collection);
    }

    public T? Find(Predicate<T> predicate) => _collection.Find(predicate);

    public void RaiseOnChanged() => OnChangedEvent.Invoke(_collection);
}
