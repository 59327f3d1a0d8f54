namespace Zennora.Game.Net.Protocol;

/// <summary>The body of a request; it names the record that the server answers with.</summary>
public interface IRequest<TResponse>;
