namespace Zennora.Game.Debug;

public sealed class CheatsManager : BaseManager
{
    /// <summary>Lets a tester start any level.</summary>
    public bool IsMatch2On { get; private set; }

    public void SetMatch2Cheats(bool value) => IsMatch2On = value;
}
