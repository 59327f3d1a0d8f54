namespace Zennora.Game.Match3.Systems;

/// <summary>Rules that several systems of one element share. It is set up like a service, but by the system that owns it.</summary>
public abstract class BaseLogicSystem : BaseService
{
    public static T Create<T>(Contexts contexts, ServicesContext services) where T : BaseLogicSystem, new()
    {
        var logic = new T();
        logic.InitializeSystem(contexts, services);
        return logic;
    }

    public void InitializeSystem(Contexts contexts, ServicesContext services) => InitializeObject(contexts, services);
}
