using Zennora.Editor.Config;
using Zennora.Editor.Managers;
using Zennora.Game.Match3.Views;

namespace Zennora.Editor.Board;

/// <summary>A per-element hook for the game's item views; it changes nothing.</summary>
public class BaseViewValidator
{
    public virtual void SetColor(BaseItemView view, ElementsData data, string color) { }

    public void SetGradation(BaseItemView view, int gradationId) { }
}

public sealed class ColoredCrateViewValidator : BaseViewValidator
{
    public override void SetColor(BaseItemView view, ElementsData data, string color) { }
}

/// <summary>The view validators by element name. The registry does not make this manager.</summary>
public sealed class GameBoardViewValidatorsManager : BaseManager
{
    private Dictionary<string, BaseViewValidator>? _values;
    private BaseViewValidator? _defaultValidator;

    public override void Initialize()
    {
        base.Initialize();
        _values = new Dictionary<string, BaseViewValidator>(StringComparer.Ordinal) { ["ColoredCrate"] = new ColoredCrateViewValidator() };
    }

    public BaseViewValidator? GetValidator(string elementName) =>
        _values != null && _values.TryGetValue(elementName, out var validator) ? validator : _defaultValidator;

    public override void Dispose() => (_values, _defaultValidator) = (null, null);
}
