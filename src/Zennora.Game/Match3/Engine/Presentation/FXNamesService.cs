namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>Names the effect that goes with an element's animation.</summary>
public class FXNamesService : BaseService
{
    /// <summary>Null plays nothing. The game's own elements start their effects themselves, so none is named here.</summary>
    public virtual string? GetName(ElementTypes type, string? animation) => null;
}
