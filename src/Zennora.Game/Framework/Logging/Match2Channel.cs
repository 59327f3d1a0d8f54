namespace Zennora.Game.Framework.Logging;

/// <summary>The puzzle's log channels. Channels match by name, so the first four are also the meta game's.</summary>
public enum Match2Channel
{
    Log,
    Error,
    Warning,
    Exceptions,
    Template,
    Sprite,
    Sound,
    Info,
    PowerUpSystem,
    InputSystem,
    MechanicsSystem,
    InputMatch,
    Match2Services,
    Score,
}
