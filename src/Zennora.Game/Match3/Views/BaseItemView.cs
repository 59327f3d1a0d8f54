using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Views;

/// <summary>Draws one item of the board. Systems and services drive it; it never changes the board itself.</summary>
public class BaseItemView : Component, IItemView
{
    private const int OrdersPerRow = 10;

    private readonly List<Renderer> _childsRenderers = [];
    private readonly PriorityQueue<long, long> _stateEnds = new();
    private string? _animaton;

    /// <summary>The picture that <see cref="Sprite"/>, <see cref="Color"/> and <see cref="Order"/> speak of.</summary>
    public SpriteRenderer SpriteRenderer
    {
        get => field ??= Node.GetInChildren<SpriteRenderer>() ?? Missing<SpriteRenderer>("sprite renderer component inside");
        set;
    }

    public Animator Animator
    {
        get => field ??= Node.Get<Animator>() ?? Missing<Animator>("animator component on top of");
        set;
    }

    /// <summary>Every other sprite, label and emitter of the template. They follow the main one's layer and order.</summary>
    public IReadOnlyList<Renderer> ChildRenderers => _childsRenderers;

    /// <summary>What flies to the goal panel while the view stays on its cell. Without it the whole view does.</summary>
    public Node? AnimationObj { get; set; }

    public ParticleAnimatorComponent? ParticleAnimatorComponent { get; set; }

    /// <summary>The entity that the pool has paired it with for life; null for a preview or an effect.</summary>
    public GameEntity? EntityLink { get; set; }

    public GameEntity Entity => EntityLink ?? throw new InvalidOperationException($"'{Node.Name}' draws no entity.");

    public Node? Parent { get => Node.Parent; set => Node.SetParent(value, keepWorld: true); }
    public Vector2 LocalPosition { get => Node.LocalPosition; set => Node.LocalPosition = value; }
    public Vector2 Position { get => Node.Position; set => Node.Position = value; }
    public Vector2 Scale { get => Node.LocalScale; set => Node.LocalScale = value; }
    public float Rotation { get => Node.LocalAngle; set => Node.LocalAngle = value; }
    public Color Color { get => SpriteRenderer.Color; set => SpriteRenderer.Color = value; }
    public virtual Sprite? Sprite { get => SpriteRenderer.Sprite; set => SpriteRenderer.Sprite = value; }

    public virtual string Layer
    {
        get => SpriteRenderer.SortingLayer;
        set
        {
            SpriteRenderer.SortingLayer = value;
            SetRenderersLayer(value);
        }
    }

    /// <summary>Set it to minus the row. It reads back ten times as large: the room between rows is for the view's parts.</summary>
    public virtual int Order
    {
        get => SpriteRenderer.SortingOrder;
        set => MoveToOrder(value * OrdersPerRow);
    }

    /// <summary>Plays a state from its start. A state that the template lacks leaves the item at rest.</summary>
    public virtual string? Animation
    {
        get => _animaton;
        set => PlayState(value);
    }

    public string? CurrentAnimation => Animation;

    /// <summary>Starts a loop anywhere, so that neighbours do not move in step.</summary>
    public string? PlayRandomAnimationFrame { set => PlayState(value, Chance.Decoration.Range(0f, 2f)); }

    /// <summary>Of the state that is playing. Read it right after asking for the state.</summary>
    public float AnimationLength => Animator.Length;

    public float AnimationSpeed { get => Animator.Speed; set => Animator.Speed = value; }
    public float SetSpeed { set => Animator.Speed = value; }

    /// <summary>Goes off when the time of any state is up, even of one that another has since replaced.</summary>
    public bool IsAnimationPlay
    {
        get
        {
            if (TakePassedEnds())
                field = false;
            return field;
        }
        set
        {
            TakePassedEnds();
            field = value;
        }
    }

    public void ResetAnimation() => Animator.Stop();

    /// <summary>Hides the picture alone, so that the animator runs on.</summary>
    public virtual void SetActiveView(bool active) => SpriteRenderer.Enabled = active;

    public virtual void SetActiveCondition(int index) { }

    /// <summary>Sets the order as <see cref="Order"/> reads it.</summary>
    public virtual void SetMultiplyOrder(int value) => MoveToOrder(value);

    public virtual void SetRenderersOrder(int delta)
    {
        foreach (var renderer in _childsRenderers)
            renderer.SortingOrder += delta;
    }

    public virtual void SetRenderersOrderDirect(int delta) => SetRenderersOrder(delta);

    public virtual void SetRenderersLayer(string layer)
    {
        foreach (var renderer in _childsRenderers)
            renderer.SortingLayer = layer;
    }

    protected override void OnCreate()
    {
        CacheChildRenderers();
        InitOrder();
    }

    protected virtual void InitOrder()
    {
        Layer = LayerConstants.Default;
        SpriteRenderer.SortingOrder = 0;
    }

    protected virtual void CacheChildRenderers()
    {
        Node.Collect(_childsRenderers, includeInactive: true);
        _childsRenderers.Remove(SpriteRenderer);
    }

    /// <summary>Plays the name as it stands, past whatever the view's class would make of it.</summary>
    protected void PlayState(string? state, float progress = 0)
    {
        _animaton = state;
        IsAnimationPlay = state != null && Node.Active;
        if (state == null || !Node.Active)
        {
            Animator.Stop();
            return;
        }

        try
        {
            Animator.Rebind();
            if (Animator.Has(state))
                Animator.Play(state, progress);
            else
                Log.Info(Match2Channel.Template, $"'{Node.Name}' has no state '{state}'");

            var end = Clock.Milliseconds + (Animator.Has(state) ? (long)(Animator.Length * 1000) : 0);
            _stateEnds.Enqueue(end, end);
        }
        catch (Exception exception)
        {
            Log.Error($"gameObject.activeSelf {Node.Active}");
            Log.Error($"animation {state}");
            Log.Error(exception);
        }
    }

    /// <summary>Runs once <see cref="Order"/> or <see cref="SetMultiplyOrder"/> has moved the view, with the order that
    /// <see cref="Order"/> now reads: the place for parts whose order is not a fixed step from the main sprite's.</summary>
    protected virtual void OnOrderMoved(int order) { }

    private void MoveToOrder(int order)
    {
        SetRenderersOrder(order - SpriteRenderer.SortingOrder);
        SpriteRenderer.SortingOrder = order;
        OnOrderMoved(order);
    }

    private bool TakePassedEnds()
    {
        var pending = _stateEnds.Count;
        while (_stateEnds.TryPeek(out var end, out _) && end <= Clock.Milliseconds)
            _stateEnds.Dequeue();
        return _stateEnds.Count < pending;
    }

    private T Missing<T>(string what) where T : Component, new()
    {
        Log.Error($"Cannot find {what} itemView", Node);
        return Node.Add<T>();
    }
}
