using System.Runtime.InteropServices;

namespace Zennora.Desktop.Tests;

/// <summary>Sets a variable twice: the runtime keeps its own copy of the environment, which native libraries do not read.</summary>
internal static class NativeEnvironment
{
    public static void Set(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        Assert.Equal(0, SetVariable(name, value, 1));
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetVariable(string name, string value, int overwrite);
}
