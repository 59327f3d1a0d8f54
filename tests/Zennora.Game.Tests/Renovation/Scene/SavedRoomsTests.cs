/*
 * Checks how the building data manager keeps its room records: reading, updating, granting,
 * parsing and resetting them. The records are read through Rooms.Data, and _saves counts the save
 * requests raised by DataHandler, so a test can tell a silent change from one that asks to be
 * stored.
 */
using Zennora.Game.Framework.Saves;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Scene;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Platform.Storage;
using SavedRenovation = Zennora.Game.Net.Profile.Renovation;
using SavedRoom = Zennora.Game.Net.Profile.Room;

namespace Zennora.Game.Tests.Renovation.Scene;

public sealed class SavedRoomsTests : GameTest
{
    private int _saves;

    public SavedRoomsTests() => DataHandler.OnInvokeSave += () => _saves++;

    private static BuildingDataManager Rooms => Managers.BuildingDataManager;

    [Fact]
    public void ReadingARoomOpensItAndSharesItsBoughtListsWithoutAskingForASave()
    {
        Assert.False(Rooms.IsRoomOpen(7));
        var data = Rooms.GetRoomData(7);
        // The room was closed a line ago, so the mere read has created its record.
        Assert.True(Rooms.IsRoomOpen(7) && Rooms.IsDataUpdated);
        Assert.Empty(data.furnitureData);

        Rooms.UpdateFurniture(new RenovationData(4, 7) { state = RenovationState.renovated, renovationIndex = 2, buyedView = [2] });
        var read = Rooms.GetRoomData(7).GetRenovationData(4);
        Assert.Equal((RenovationState.renovated, RenovationState.renovated, 2), (read.state, read.prevState, read.renovationIndex));
        // The same list instance is shared with the saved record, so adding a variant to the read
        // data changes the record too.
        Assert.Same(Rooms.Data.Single(room => room.Id == 7).Renovations[0].BoughtViews, read.buyedView);
        // The one save comes from UpdateFurniture; neither read of the room added any.
        Assert.Equal(1, _saves);
    }

    [Fact]
    public void AGrantedVariantTakesTheIndexAndAddsToTheBoughtListButKeepsStatusAndLevel()
    {
        Rooms.Parse(new ClientProfile
        {
            Rooms = [new SavedRoom { Id = 1, Renovations = [new SavedRenovation { Id = 4, Status = 1, Level = 2, Index = 1, BoughtViews = [1] }] }],
        });
        // The granted data sets no state or level, and the record's Status 1 and Level 2 survive.
        // Index goes from 1 to 4, and the lists [1] and [1, 4] merge to [1, 4] without doubling
        // the 1.
        Rooms.AddFurniture(new RenovationData(4, 1) { renovationIndex = 4, buyedView = [1, 4] });

        Assert.Equal("""[{"Id":1,"Renovations":[{"Id":4,"Status":1,"Index":4,"Level":2,"BoughtViews":[1,4]}]}]""", Json.Write(Rooms.Data));
        // Parsing replaces the earlier records instead of merging with them, so an empty profile
        // leaves none.
        Rooms.Parse(new ClientProfile { Rooms = [] });
        Assert.Empty(Rooms.Data);
    }

    [Fact]
    public void OpeningTwiceMakesOneRecordAndAResetKeepsOnlyTheSeasonsRoom()
    {
        Rooms.OpenInactiveRoom(3);
        Rooms.OpenInactiveRoom(3);
        // The second call finds room 3 open, so it neither adds a record nor asks for another
        // save.
        Assert.Equal((1, 1), (Rooms.Data.Count(room => room.Id == 3), _saves));

        Rooms.OpenInactiveRoom(30);
        Rooms.Reset();
        Assert.Equal([30], Rooms.Data.Select(room => room.Id));
        // With the record of room 30 gone, a reset must not create it again.
        Rooms.Data.RemoveAll(room => room.Id == 30);
        Rooms.Reset();
        Assert.Empty(Rooms.Data);
    }
}
