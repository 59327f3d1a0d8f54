namespace Zennora.Game.Match3.Engine.Levels;

/// <summary>Level data was asked for before a level was loaded.</summary>
public sealed class ServiceNotInitializedException()
    : Exception("Error! Service is not initialized! You Need to initialize component via Init method!");
