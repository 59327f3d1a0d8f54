/*
 * Tests how the language is chosen, remembered and announced, with real engines started over a
 * temporary folder. The folder serves as both content and data, so the language files and the
 * remembered choice lie in it together. Disposing one engine and launching the next plays a
 * restart of the program, and what the second one knows has to come from the folder.
 */
using System.IO;
using Zennora.Platform.Device;
using Zennora.Platform.Text;

namespace Zennora.Platform.Tests.Text;

public sealed class LocalizationManagerTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zennora-").FullName;

    public LocalizationManagerTests()
    {
        Directory.CreateDirectory(Path.Combine(_folder, LocalizationManager.Folder));
        File.WriteAllText(FileOf("English"), """{"UI/YES":"Yes","UI/NO":"No"}""");
        // German has no "UI/NO", which lets a test tell a missing text from one borrowed from
        // English.
        File.WriteAllText(FileOf("German"), """{"UI/YES":"Ja"}""");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AChangeIsAnnouncedOnceWithTheNewTextsInPlace()
    {
        using var engine = Launch();
        List<string?> heard = [LocalizationManager.GetTranslation("UI/YES")];
        // Stands first in line, so the next listener is heard only if this failure is contained.
        LocalizationManager.OnLocalizeEvent += () => throw new InvalidOperationException("A broken listener");
        LocalizationManager.OnLocalizeEvent += () => heard.Add(LocalizationManager.GetTranslation("UI/YES"));

        LocalizationManager.CurrentLanguage = "German";
        LocalizationManager.CurrentLanguage = "German";

        Assert.Equal(["Yes", "Ja"], heard);
        // A text that German lacks is null and is not taken from English.
        Assert.Null(LocalizationManager.GetTranslation("UI/NO"));
    }

    [Fact]
    public void TheChoiceIsRememberedWhileItsTextsShip()
    {
        using (Launch())
            LocalizationManager.CurrentLanguage = "German";
        using (Launch())
            Assert.Equal("de-DE", LocalizationManager.CurrentLanguageCode);

        // The remembered choice is still German, but without its file the language falls back to
        // English.
        File.Delete(FileOf("German"));
        using (Launch())
            Assert.Equal("English", LocalizationManager.CurrentLanguage);
    }

    [Theory]
    [InlineData("German", "", "German")]
    [InlineData("Korean", "", "English")]
    [InlineData("German", "English", "English")]
    public void AtFirstTheSystemsLanguageIsSpokenIfItsTextsShip(string system, string chosen, string spoken)
    {
        // An empty choice skips this launch, so nothing is remembered and the system's language
        // decides. A remembered choice goes before it.
        if (chosen.Length > 0)
            using (Launch())
                LocalizationManager.CurrentLanguage = chosen;

        using (Launch())
        {
            // Set after the launch but before the language is read, so the launch cannot have
            // settled the choice for good.
            DeviceInfo.SystemLanguage = system;
            Assert.Equal(spoken, LocalizationManager.CurrentLanguage);
        }
    }

    private Engine Launch() => new(new EngineOptions { DataFolder = _folder, ContentFolder = _folder });

    private string FileOf(string language) => Path.Combine(_folder, LocalizationManager.Folder, language + ".json");
}
