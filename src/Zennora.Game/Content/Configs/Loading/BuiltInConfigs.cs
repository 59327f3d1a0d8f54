using Zennora.Game.Features.Shop.Purchases;
using Zennora.Game.Renovation.Scene.Camera;

namespace Zennora.Game.Content.Configs.Loading;

/// <summary>The records that ship among the resources, by path: the sources in content/config/resources must be one of them.</summary>
public static class BuiltInConfigs
{
    public static readonly IReadOnlyDictionary<string, Type> Types = new Dictionary<string, Type>(StringComparer.OrdinalIgnoreCase)
    {
        [CameraConfig.Path] = typeof(CameraConfig),
        [ProductCatalog.Path] = typeof(ProductCatalog),
    };
}
