namespace Zennora.Game.Debug;

/// <summary>The switches that testers flip in the cheats window, and the stars cheat. Nothing of it is kept between runs.</summary>
public sealed class CheatsManager : BaseManager
{
    /// <summary>Raised with a number of stars to add, or to take away when negative.</summary>
    public OneListener<int> OnStarsChange = new();

    /// <summary>Lets a tester start any level.</summary>
    public bool IsMatch2On { get; private set; }

    /// <summary>A counted daily-task step counts ten.</summary>
    public bool DailyTaskMultiply { get; private set; }

    public void SetMatch2Cheats(bool value) => IsMatch2On = value;

    public void SetDailyTaskMultiply(bool isMultiply) => DailyTaskMultiply = isMultiply;

    public void ChangeStars(int count) => OnStarsChange.Invoke(count);
}
