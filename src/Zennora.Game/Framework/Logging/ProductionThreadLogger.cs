namespace Zennora.Game.Framework.Logging;

/// <summary>The logger that ships: it keeps only warnings, errors and exceptions.</summary>
public sealed class ProductionThreadLogger(int logsLimit) : ThreadLogger(logsLimit)
{
    public override void Info(object?[] args) { }

    public override void Info(Enum channel, object? message) { }

    public override void NotImplementedException(string text = "") { }
}
