/*
 * Gives event effects a common base: a type, a node to switch on and off, and the managers that
 * Init keeps. Subclasses decide whether the event is active, when the effect shows and what is
 * cleaned up.
 */
namespace Zennora.Game.UI.Hud;

public enum FxEventType
{
    None,
    SeasonEvent_Christmas,
    SeasonEvent_ChineseNewYear,
    SeasonEvent_ThanksgivingDay,
    SeasonEvent_ValentineDay,
    SeasonEvent_StPatrickDay,
    SeasonEvent_Easter,
    SeasonEvent_IndependenceDay,
    SeasonEvent_Halloween,
}

/// <summary>An effect over the HUD that draws the eye while an event runs.</summary>
public abstract class BaseEventWithFx(FxEventType type, Node? fxObject) : Component
{
    /// <summary>
    /// Null until Init has run.
    /// </summary>
    protected ManagersContexts? _managersContexts;

    public FxEventType Type => type;

    /// <summary>
    /// Without a node, setting it only logs a warning.
    /// </summary>
    public bool EnableFx
    {
        set
        {
            if (fxObject != null)
                fxObject.Active = value;
            else
                Log.Warning(Channel.Warning, $"Main screen -> fxObject missed for event type - {type}");
        }
    }

    public virtual void Init(ManagersContexts managersContexts) => _managersContexts = managersContexts;

    public abstract void Dispose();

    public abstract void TryShowFx();

    public abstract bool EventActive();
}
