namespace Zennora.Game.Renovation.Scene.Input;

/// <summary>Says whether a lesson lets this input on this thing through.</summary>
public interface ITutorialInput
{
    bool React(IClickable clickable, InputType inputType);
}
