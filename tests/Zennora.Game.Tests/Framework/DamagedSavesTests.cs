using System.IO;
using Newtonsoft.Json.Linq;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.Framework.Saves;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Framework;

public sealed class DamagedSavesTests() : GameTest(boot: false)
{
    [Theory]
    [InlineData("Rooms", "[null]")]
    [InlineData("Rooms", """[""]""")]
    [InlineData("QuestData/QuestDay_1", """{"Quests":[null]}""")]
    public void ANullOrEmptyItemInAList_CostsThatSaveAlone_AndTheGameStarts(string name, string content)
    {
        Harness.StartAs(new SavedPlayer(Coins: 77) { Saves = { [name] = JToken.Parse(content) } });

        Assert.Equal((GameState.Renovation, 77), (Managers.GameStateManager.Current, Managers.GameValuesManager.Coins));
        Assert.Equal(content, File.ReadAllText(Path.Combine(DataFolder, "Profile", name + ".json.damaged")));
        ExpectError("set aside");
    }

    [Fact]
    public void AnEncryptedSaveThatHoldsNothing_IsSetAsideWithAnError_RatherThanTakenForANewPlayer()
    {
        Harness.Install();
        new SavedPlayer(Level: 12).Write();
        var progress = Path.Combine(DataFolder, "Profile", "Progress.json");
        File.WriteAllText(progress, CryptoHelper.Encrypt("", AppSettings.Get("saveCipher.password")));
        Harness.Start();

        Assert.True(File.Exists(progress + ".damaged"));
        ExpectError("set aside");
    }
}
