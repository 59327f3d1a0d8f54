namespace Zennora.Game.Match3.Model.Touches;

/// <summary>Gives its scene a source of clicks.</summary>
public sealed class InputController : Component
{
    public static IInput? input { get; private set; }

    protected override void OnCreate() => input = new TouchInput();

    protected override void OnUpdate() => input?.CheckInput();
}

public static class InputUtility
{
    /// <summary>True while a control of the UI is selected.</summary>
    public static bool CheckInterface() => PointerRouter.Selected != null;
}
