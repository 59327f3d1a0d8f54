using Zennora.Game.Net.Design;

namespace Zennora.Game.Net;

/// <summary>The last model received, as it is saved.</summary>
public sealed class DesignModelData
{
    /// <summary>Empty until a model has come with one.</summary>
    public string ETag { get; set; } = "";

    public DesignModel Model { get; set; } = new();
}
