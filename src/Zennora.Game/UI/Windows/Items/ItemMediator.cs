/*
 * Base for the logic of one piece, with empty steps for subclasses to fill. The owning window
 * calls InitContext, then Mediate, and renews WindowData before each Show, so an override of
 * Mediate can already use the contexts.
 */
namespace Zennora.Game.UI.Windows.Items;

/// <summary>What one piece of an item window does. It is shown and hidden with the window.</summary>
public class ItemMediator
{
    public ItemWindowView Target { get => field ?? throw NotMediated(); private set; }

    public ItemData? WindowData { get; set; }

    protected ManagersContexts _managersContexts { get => field ?? throw NotMediated(); private set; }

    public void InitContext(ManagersContexts managersContexts) => _managersContexts = managersContexts;

    public virtual void Mediate(ItemWindowView windowView) => Target = windowView;

    public virtual void UnMediate() { }

    public virtual void Show() { }

    public virtual void Hide() { }

    private InvalidOperationException NotMediated() => new($"{GetType().Name} is used before {nameof(Mediate)}.");
}

/// <inheritdoc/>
public class ItemMediator<T, Z> : ItemMediator where T : ItemWindowView where Z : ItemData
{
    public new T Target => (T)base.Target;

    /// <summary>
    /// Null when there is no data or it is of another class, so check it before use.
    /// </summary>
    public Z? Data => WindowData as Z;
}
