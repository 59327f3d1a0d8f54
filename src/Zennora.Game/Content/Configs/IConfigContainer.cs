namespace Zennora.Game.Content.Configs;

/// <summary>An asset of the configuration bundle, which holds one record.</summary>
public interface IConfigContainer<out T>
{
    T GetConfig();
}
