namespace Zennora.Game.Flow.Popups;

public static class SkipHook
{
    /// <summary>What a popup calls when the player goes to play from it: the rest of <paramref name="chain"/> is dropped.</summary>
    public static OneListener For(ActionBase chain)
    {
        var skip = new OneListener();
        skip.Add(chain.ForceComplete);
        return skip;
    }
}
