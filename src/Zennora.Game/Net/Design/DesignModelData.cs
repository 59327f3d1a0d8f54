namespace Zennora.Game.Net.Design;

/// <summary>The last model received, as it is saved.</summary>
public sealed class DesignModelData
{
    /// <summary>Empty until a model has come with one.</summary>
    public string ETag { get; set; } = "";

    public DesignModel Model { get; set; } = new();
}
