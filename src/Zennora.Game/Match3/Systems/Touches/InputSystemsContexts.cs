namespace Zennora.Game.Match3.Systems.Touches;

/// <summary>Turns a press into a tapped item, before the board's systems run.</summary>
public sealed class InputSystemsContexts : Feature
{
    public InputSystemsContexts(Contexts contexts, ServicesContext services) : base("Input Systems")
    {
        Add(new EmitTouchSystem(contexts, services));
        Add(new InputGameFieldSystem(contexts));
        Add(new InputItemSystem(contexts, services));
    }
}
