namespace Zennora.Platform.Entities;

/// <summary>A member of a <see cref="SystemList"/>. It takes part in the steps whose interfaces it has.</summary>
public interface ISystem;

public interface IInitializeSystem : ISystem
{
    /// <summary>Once, after every system has been built.</summary>
    void Initialize();
}

public interface IExecuteSystem : ISystem
{
    /// <summary>Every frame.</summary>
    void Execute();
}

public interface ICleanupSystem : ISystem
{
    /// <summary>Once, at teardown.</summary>
    void Cleanup();
}

public interface IReactiveSystem : IExecuteSystem
{
    /// <summary>Stops collecting for good, and forgets what has been collected.</summary>
    void Deactivate();
}
