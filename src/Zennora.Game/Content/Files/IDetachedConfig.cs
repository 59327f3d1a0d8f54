namespace Zennora.Game.Content.Files;

/// <summary>The record of one of the content server's three files.</summary>
public interface IDetachedConfig
{
    static abstract string FileName { get; }

    /// <summary>False for well-formed JSON that the game could not start from, which must not replace the local copy.</summary>
    bool IsUsable();
}
