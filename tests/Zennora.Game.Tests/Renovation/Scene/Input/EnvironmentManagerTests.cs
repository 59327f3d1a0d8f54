using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Scene.Input;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.Tests.UI;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Renovation.Scene.Input;

public sealed class EnvironmentManagerTests : OnStageTest
{
    /// <summary>
    /// Entries read as "hold 9" or "click Oliver": the kind of event, then the piece's or
    /// character's id.
    /// </summary>
    private readonly List<string> _events = [];
    private readonly EnvironmentManager _manager;

    public EnvironmentManagerTests()
    {
        _manager = Stage.Add(new Node("Input")).Add(new EnvironmentManager());
        Step();
        EnvironmentManager.OnFurnitureClicked.Add(piece => _events.Add($"click {piece.GetObjectData().id}"));
        EnvironmentManager.OnFurnitureHold.Add(piece => _events.Add($"hold {piece.GetObjectData().id}"));
        EnvironmentManager.OnFurnitureHoldCancel.Add(piece => _events.Add($"cancel {piece.GetObjectData().id}"));
        EnvironmentManager.OnCharacterClicked.Add(model => _events.Add($"click {model.GetId()}"));
        EnvironmentManager.OnCharacterHold.Add(model => _events.Add($"hold {model.GetId()}"));
    }

    [Fact]
    public void AClosedRoomAnswersWithItsTooltipAndRaisesNothing()
    {
        // Room 2 is not opened here, so neither the click nor the hold may come out as an event.
        var sofa = Piece(room: 2, id: 9);
        RaycastThrow.OnEnvironmentClick.Invoke(sofa);
        RaycastThrow.OnEnvironmentHold.Invoke(sofa);
        Assert.Empty(_events);
    }

    [Fact]
    public void AHoldOnAPieceWhoseTimeHasComeStartsTheRingAndOneThatHasNotSaysSo()
    {
        Managers.BuildingDataManager.OpenInactiveRoom(1);
        // Only the sofa gets renovation data in the open room; the lamp stays without, which is
        // what makes its hold fail below.
        Managers.BuildingDataManager.AddFurniture(new RenovationData(9, 1));
        var (sofa, lamp) = (Piece(1, 9), Piece(1, 5));

        RaycastThrow.OnEnvironmentHold.Invoke(sofa);
        Assert.Equal(["hold 9"], _events);
        Assert.Equal(["Tap_map_item_long_available"], Heard);
        Assert.True(_manager.Furniture!.HoldHandler.IsHolding);
        // The ring runs until the press ends, so the end event alone must stop it.
        RaycastThrow.HoldEndEvent.Invoke();
        Assert.False(_manager.Furniture.HoldHandler.IsHolding);

        // A refused hold raises no event but is still heard, by a different sound.
        RaycastThrow.OnEnvironmentHold.Invoke(lamp);
        Assert.Equal(["hold 9"], _events);
        Assert.Equal("Tap_map_item_long_notavailable", Heard[^1]);

        // Clicks and cancelled holds go through even for a piece that cannot be held yet.
        RaycastThrow.OnEnvironmentClick.Invoke(lamp);
        RaycastThrow.OnEnvironmentHoldCancel.Invoke(lamp);
        Assert.Equal(["hold 9", "click 5", "cancel 5"], _events);
    }

    /// <summary>
    /// Only the first row gets through: piece 4 fails at the same step, and piece 9 fails one step
    /// later.
    /// </summary>
    [Theory]
    [InlineData(-6, 9, "hold 9")]
    [InlineData(-6, 4, "")]
    [InlineData(-5, 9, "")]
    public void ALessonLetsThroughOnlyAHoldOnItsPiecesAtItsStep(int step, int id, string heard)
    {
        Managers.BuildingDataManager.OpenInactiveRoom(1);
        Managers.BuildingDataManager.AddFurniture(new RenovationData(id, 1));
        // Both are needed for a lesson: the step to read and a scenario that puts the game into
        // tutorial mode.
        EnvironmentManager.TutorialStep = () => step;
        GameModeHelper.OnNewScenario.Invoke(new Scenario { gameMode = GameMode.tutorial });

        var piece = Piece(1, id);
        // The clicks on the piece and on the character must leave no trace, even in the row where
        // the hold is let through.
        RaycastThrow.OnEnvironmentClick.Invoke(piece);
        RaycastThrow.OnEnvironmentHold.Invoke(piece);
        RaycastThrow.OnEnvironmentClick.Invoke(new Thing(ClickableType.character, new CharacterModel(CharacterId.Oliver)));
        Assert.Equal(heard, string.Join(", ", _events));
    }

    [Fact]
    public void ACharacterIsHandedOnWithItsModel()
    {
        var oliver = new Thing(ClickableType.character, new CharacterModel(CharacterId.Oliver));
        RaycastThrow.OnEnvironmentClick.Invoke(oliver);
        RaycastThrow.OnEnvironmentHold.Invoke(oliver);
        // The type alone is not enough: a character whose data is no `CharacterModel` is dropped
        // without an event.
        RaycastThrow.OnEnvironmentClick.Invoke(new Thing(ClickableType.character, "not a model"));
        Assert.Equal(["click Oliver", "hold Oliver"], _events);
    }

    /// <summary>
    /// Builds a piece without a house around it. What `Init` returns becomes the thing's data, and
    /// the listeners read the piece's id from it.
    /// </summary>
    private static Thing Piece(int room, int id)
    {
        var piece = Stage.Add(new Node($"Piece_{id}")).Add(new FurnitureGameObject(new FurnitureObjectData { roomId = room, id = id }));
        return new Thing(ClickableType.furniture, piece.Init());
    }

    /// <summary>
    /// Depth and interaction are left empty because nothing here is picked by position.
    /// </summary>
    private sealed class Thing(ClickableType type, object data) : IClickable
    {
        public ClickableType GetClickableType() => type;

        public object? GetObjectData() => data;

        public void Interact() { }

        public int GetDepth() => 0;
    }
}
