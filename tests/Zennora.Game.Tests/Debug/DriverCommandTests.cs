/*
 * Sends requests to the automation driver as JSON and checks both the answer text and what changed
 * in the game. The constructor starts a known player and allows cheats before each test; Ask then
 * passes one request through a new Driver. Game commands go by key and value, object commands by
 * path and key. Tests that call AllowCheats(false) show which commands are then refused.
 */
using System.IO;
using System.Text.Json;
using Zennora.Game.Debug;
using Zennora.Game.Framework;
using Zennora.Game.Framework.Saves;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Platform.UI.Controls;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Debug;

public sealed class DriverCommandTests : GameTest
{
    /// <summary>
    /// Lists coins, lives, keys, quest day and time scale, in that order: the state the constructor
    /// leaves behind.
    /// </summary>
    private const string Failure = "Error while processing:", Untouched = "100 3 2 1 1";

    public DriverCommandTests() : base(boot: false)
    {
        Harness.StartAs(new SavedPlayer(Coins: 100, Keys: 2, Lives: 3));
        CustomDriverHandler.AllowCheats();
    }

    /// <summary>
    /// Values stay within limits: 3 lives plus 9 stop at 5, and 2 keys less 7 stop at 0. Bad input
    /// leaves all five numbers alone, and command names are case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("addcoins", "250", "success", "350 3 2 1 1")]
    [InlineData("removecoins", "30", "success", "70 3 2 1 1")]
    [InlineData("addenergy", "9", "success", "100 5 2 1 1")]
    [InlineData("removeenergy", "1", "success", "100 2 2 1 1")]
    [InlineData("addkeys", "4", "success", "100 3 6 1 1")]
    [InlineData("removekeys", "7", "success", "100 3 0 1 1")]
    [InlineData("gotoday", "4", "success", "100 3 2 4 1")]
    [InlineData("gotoquest", "3 2", "success", "100 3 2 3 1")]
    [InlineData("settimescale", "20", "success", "100 3 2 1 20")]
    [InlineData("addenergy", "abc", Failure, Untouched)]
    [InlineData("gotoquest", "3", Failure, Untouched)]
    [InlineData("settimescale", "NaN", Failure, Untouched)]
    [InlineData("AddCoins", "1", "There are no handler for method: AddCoins", Untouched)]
    public void AGameCommandChangesOneThingOrNothing(string key, string value, string answer, string coinsLivesKeysDayScale)
    {
        // Compares just the beginning, as a failure answer may carry details after the prefix.
        Assert.StartsWith(answer, Ask(new { @do = "game", key, value }));

        var values = Managers.GameValuesManager;
        var day = Managers.QuestDataManager.CurrentQuestDayId;
        Assert.Equal(coinsLivesKeysDayScale, $"{values.Coins} {values.Lives} {values.Keys} {day} {Clock.Scale}");
    }

    [Theory]
    [InlineData("addcoins", "250")]
    [InlineData("removekeys", "2")]
    [InlineData("fullreset", "")]
    public void ValuesAndSavesAreOutOfReachUnlessTheProgramWasStartedForIt(string key, string value)
    {
        CustomDriverHandler.AllowCheats(false);

        Assert.Equal(CustomDriverHandler.CheatsOff, Ask(new { @do = "game", key, value }));
        Assert.Equal((100, 2, false), (Managers.GameValuesManager.Coins, Managers.GameValuesManager.Keys, Defines.NEW_USER));
        // Changing the time scale touches neither player values nor saves, so it works with cheats
        // off.
        Assert.Equal("success", Ask(new { @do = "game", key = "settimescale", value = "2" }));
    }

    [Fact]
    public void ObjectsAreInspectedAndPokedByPath()
    {
        var (node, heard) = (Stage.Add(new Node("Probe")), new List<bool>());
        Assert.Equal(("Probe", "GameObject was not found"), (Poke("getname"), Poke("getname", "Nobody")));
        Assert.Equal("GameObject doesn't have Toggle component", Poke("toggleinvoke"));
        // Without a renderer the query fails; with a renderer but no sprite it gets a plain
        // answer; with a sprite it succeeds.
        Assert.StartsWith(Failure, HasSprite());

        var (toggle, renderer) = (node.Add<Toggle>(), node.Add<SpriteRenderer>());
        toggle.ValueChanged.Add(heard.Add);
        // Listeners hear true while IsOn still reads false, so the poke raises the event without
        // switching the toggle.
        Assert.Equal(("success", true, false), (Poke("toggleinvoke"), Assert.Single(heard), toggle.IsOn));
        Assert.Equal("GameObject doesn't have sprite", HasSprite());

        renderer.Sprite = Sprite.White;
        Assert.Equal("success", HasSprite());

        static string Poke(string key, string path = "Probe") => Ask(new { @do = "object", path, key });
        static string HasSprite() => Ask(new { @do = "game", key = "hassprite", value = "Probe" });
    }

    [Fact]
    public void TheClockSkipsOnlyForward()
    {
        var before = Managers.NetManager.Time;
        Assert.Equal("success", Ask(new { @do = "game", key = "skiptime", value = "7200" }));
        // Allows one second for the time that passes between the two readings.
        Assert.InRange((Managers.NetManager.Time - before).TotalSeconds, 7200, 7201);

        Assert.StartsWith(Failure, Ask(new { @do = "game", key = "skiptime", value = "-60" }));
        CustomDriverHandler.AllowCheats(false);
        Assert.Equal(CustomDriverHandler.CheatsOff, Ask(new { @do = "game", key = "skiptime", value = "60" }));
        // The refused requests must not have moved the clock either, so the range is still that of
        // the first skip.
        Assert.InRange((Managers.NetManager.Time - before).TotalSeconds, 7200, 7201);
    }

    [Fact]
    public void AFullResetIsNotUndoneByALaterSave()
    {
        Assert.Equal(("success", true), (Ask(new { @do = "game", key = "fullreset" }), Defines.NEW_USER));
        // Saving is switched on and a value changed after the reset, so that quitting would have
        // something to write. The profile folder must still be empty.
        DataHandler.saveToFile = true;
        Managers.GameValuesManager.IncrementLevel();
        Harness.Quit();

        Assert.Empty(Directory.GetFiles(Path.Combine(DataFolder, "Profile"), "*", SearchOption.AllDirectories));
        ExpectError("FULL RESET");
    }

    /// <summary>
    /// The @ before do is C# escaping, so the JSON name is plain "do". An answer must be present,
    /// or the lookup throws.
    /// </summary>
    private static string Ask(object request) => new Driver().Handle(JsonSerializer.SerializeToNode(request)).Body["answer"]!.ToString();
}
