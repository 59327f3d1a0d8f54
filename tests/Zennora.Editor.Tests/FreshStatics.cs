using System.Runtime.CompilerServices;
using Zennora.Playtest.Harness;

namespace Zennora.Tests;

// In this project a test on a bare engine also starts from the first static state of the game and the editor.
public abstract partial class EngineTest
{
    [ModuleInitializer]
    internal static void LearnStaticsBeforeAnyTest() => GameStatics.Reset();

    static partial void ResetStatics() => GameStatics.Reset();
}
