namespace Zennora.LocalServices.Transport;

/// <summary>The machines that the game talks to.</summary>
public enum Service { Probe, Game, Content, Adverts }

public static class ServiceHosts
{
    /// <summary>The name in the default settings. No name under ".invalid" can ever lead to a real computer.</summary>
    public static string Host(this Service service) => $"{service.ToString().ToLowerInvariant()}.zennora.invalid";
}
