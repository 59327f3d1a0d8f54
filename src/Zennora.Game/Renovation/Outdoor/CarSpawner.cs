/*
 * Loads the template kept under CarPath and instantiates it under the anchor given at
 * construction; when no template is found it logs an error and returns null, so callers must
 * handle a missing car.
 */
namespace Zennora.Game.Renovation.Outdoor;

/// <summary>Makes the street's car under an anchor.</summary>
public sealed class CarSpawner(Node spawnAnchor)
{
    public const string CarPath = "Ground/Car01_Anim";

    private readonly Node _spawnAnchor = spawnAnchor;

    public Car? SpawnCar()
    {
        if (Resources.Load<Template>(CarPath) is not { } template)
        {
            Log.Error(Channel.Renovation, $"[CarSpawner][SpawnCar] No car at {CarPath}");
            return null;
        }

        return template.Instantiate(_spawnAnchor).Get<Car>();
    }
}
