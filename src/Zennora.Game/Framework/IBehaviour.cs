namespace Zennora.Game.Framework;

/// <summary>A manager that can be switched off; what that stops is up to the subclass.</summary>
public abstract class IBehaviour : BaseManager
{
    public virtual bool Enabled { get; set; } = true;
}
