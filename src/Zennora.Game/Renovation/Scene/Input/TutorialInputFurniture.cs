using Zennora.Game.Renovation.Scene.Building;

namespace Zennora.Game.Renovation.Scene.Input;

/// <summary>In the renovation lesson only a hold on one of the first room's lesson pieces gets through.</summary>
/// <param name="stepIndex">The lesson's current step.</param>
public sealed class TutorialInputFurniture(Func<int> stepIndex) : ITutorialInput
{
    public const int RenovationStep = -6, LessonRoom = 1;

    private readonly int[] _tutorialGroupIds = [1, 2, 3, 9, 5];

    public bool React(IClickable clickable, InputType inputType) =>
        inputType == InputType.hold && stepIndex() == RenovationStep && clickable.GetObjectData() is Furniture furniture
        && furniture.GetObjectData() is { roomId: LessonRoom } data && _tutorialGroupIds.Contains(data.id);
}
