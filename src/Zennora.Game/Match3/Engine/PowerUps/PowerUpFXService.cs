namespace Zennora.Game.Match3.Engine.PowerUps;

/// <summary>Plays effects by name, and shakes the board.</summary>
public class PowerUpFXService : BaseService
{
    public OneListener OnFieldShake = new();
}
